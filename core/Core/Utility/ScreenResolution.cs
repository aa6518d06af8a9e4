namespace Qel.Core;

/// <summary>The size of the screen, as the game lays itself out in it.</summary>
public sealed class ScreenResolution
{
    public int Width => Screen.Width;

    public int Height => Screen.Height;

    public float Aspect => (float)Width / Height;

    public bool IsDevice() => true;
}
