/*
 * Edits a camera's culling mask, in which each layer has one bit. The overloads that take a name
 * turn it into a mask with MaskOf and pass it to the overload that takes a mask, so the bit work
 * stands in one place.
 */
namespace Qel.Core;

/// <summary>Changes which layers a camera draws, by mask or by name. An unknown name stands for layer 31.</summary>
public static class CameraExtensions
{
    public static void LayerCullingShow(this Camera camera, int mask) => camera.CullingMask |= mask;

    public static void LayerCullingShow(this Camera camera, string layer) => camera.LayerCullingShow(MaskOf(layer));

    /// <summary>
    /// Clears only the given bits: hiding 0b0010 in 0b0111 leaves 0b0101.
    /// </summary>
    public static void LayerCullingHide(this Camera camera, int mask) => camera.CullingMask &= ~mask;

    public static void LayerCullingHide(this Camera camera, string layer) => camera.LayerCullingHide(MaskOf(layer));

    /// <summary>Layer 31 is the sign bit, and never counts as included.</summary>
    public static bool LayerCullingIncludes(this Camera camera, int mask) => (camera.CullingMask & mask) > 0;

    public static bool LayerCullingIncludes(this Camera camera, string layer) => camera.LayerCullingIncludes(MaskOf(layer));

    /// <summary>
    /// Flips each given layer by itself, so 0b0011 toggled with 0b0110 becomes 0b0101.
    /// </summary>
    public static void LayerCullingToggle(this Camera camera, int mask) => camera.CullingMask ^= mask;

    public static void LayerCullingToggle(this Camera camera, string layer) => camera.LayerCullingToggle(MaskOf(layer));

    public static void LayerCullingToggle(this Camera camera, int mask, bool isOn)
    {
        if (isOn == camera.LayerCullingIncludes(mask)) return;
        if (isOn) camera.LayerCullingShow(mask);
        else camera.LayerCullingHide(mask);
    }

    public static void LayerCullingToggle(this Camera camera, string layer, bool isOn) =>
        camera.LayerCullingToggle(MaskOf(layer), isOn);

    /// <summary>
    /// C# uses only the low five bits of the shift count, so an index of -1 shifts by 31 and gives
    /// the sign bit.
    /// </summary>
    private static int MaskOf(string layer) => 1 << Layers.FromName(layer);
}
