namespace Plenvara.Scenes;

/// <summary>Endless small motions for pictures in the UI. They run on real time, so also in a pause.</summary>
public static class IdleMotion
{
    /// <summary>Turns clockwise, once in that many seconds.</summary>
    public static RectNode Spinning(this RectNode node, float seconds) =>
        node.Looping(new Clip(seconds, loops: true).Rotate(node, (seconds, -360, Ease.Linear)));

    public static RectNode Looping(this RectNode node, Clip clip)
    {
        var controller = new AnimatorController();
        controller.State("idle", clip);
        return node.With(new Animator(controller) { Unscaled = true });
    }
}
