namespace Plenvara.Scenes;

/// <summary>Endless small motions for pictures in the UI. They run on real time, so also in a pause.</summary>
public static class IdleMotion
{
    /// <summary>Turns clockwise, once in that many seconds.</summary>
    public static RectNode Spinning(this RectNode node, float seconds) =>
        node.Looping(new Clip(seconds, loops: true).Rotate(node, (seconds, -360, Ease.Linear)));

    /// <summary>Swells a little, over and over, to ask for a tap.</summary>
    public static RectNode Pulsing(this RectNode node) =>
        node.Looping(new Clip(1.6f, loops: true).Scale(node, (0.8f, 1.03f), (1.6f, 1)));

    /// <summary>Plays the clip each time the node is switched on, and holds its last pose.</summary>
    public static RectNode PlayingOnce(this RectNode node, Clip clip) => node.Looping(clip);

    public static RectNode Looping(this RectNode node, Clip clip)
    {
        var controller = new AnimatorController();
        controller.State("idle", clip);
        return node.With(new Animator(controller) { Unscaled = true });
    }
}
