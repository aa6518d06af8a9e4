namespace Plenvara.Scenes;

/// <summary>The parts of a dialog that its popup may animate or write in.</summary>
public sealed class DialogFrame(Box scrim, RectNode window, Label title) : Component
{
    public Box Scrim => scrim;

    public RectNode Window => window;

    public Label Title => title;
}
