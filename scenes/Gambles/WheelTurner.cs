/*
 * Keeps a count of slot steps that only grows, and eases the disc towards the angle it stands for.
 * A slot's Lit event raises the count through TurnTo, and Update does the moving.
 */
using Ostrel.Runtime.UI;

namespace Plenvara.Scenes;

/// <summary>Turns the wheel to bring each lit slot under the pointer, which flicks. The slots stay upright.</summary>
internal sealed class WheelTurner(Node disc, Node pointer, IReadOnlyList<LuckyWheelSlotView> slots) : Component, IUpdatable
{
    private const float Stiffness = 14;
    private const float FlickDegrees = 26;

    private int _stepsTaken;
    private float _angle;
    private float _flick;

    public void Update()
    {
        // The exponential makes the easing independent of frame rate: at 60 frames a second it
        // closes about 21% of the gap per frame.
        var easing = 1 - MathF.Exp(-Stiffness * Time.Delta);
        _angle = float.Lerp(_angle, -360f * _stepsTaken / slots.Count, easing);
        _flick = float.Lerp(_flick, 0, easing);

        (disc.LocalAngle, pointer.LocalAngle) = (_angle, _flick);
        for (var i = 0; i < slots.Count; i++) slots[i].Node.LocalAngle = -_angle;
    }

    protected override void OnCreate()
    {
        foreach (var (index, slot) in slots.Index()) slot.Lit += () => TurnTo(index);
    }

    /// <summary>
    /// Counting up keeps the wheel turning one way. With eight slots, going from step 6 to slot 1
    /// stops at step 9, or -405 degrees, instead of turning back. Lighting the current slot again
    /// only flicks the pointer.
    /// </summary>
    private void TurnTo(int slot)
    {
        while (_stepsTaken % slots.Count != slot) _stepsTaken++;
        _flick = FlickDegrees;
    }
}
