/*
 * Puts together a plain scene of context, camera and screen, whose button finishes the module's
 * token.
 */
using Qel.Core;
using R3;

namespace Plenvara.Scenes;

/// <summary>Two plain modules, each a picture and a button that ends it.</summary>
public static class StandInModules
{
    public static IEnumerable<Node> Battle() => Module("stand_in_road", "stand_in_home");

    private static IEnumerable<Node> Module(Words title, Words leave)
    {
        // Kept in a variable because the scene needs its node and the canvas needs the camera
        // itself.
        var camera = new Framing(Screen.Size / 2).NewCamera();
        return
        [
            new Node("Context").With(new SceneContext()),
            camera.Node,
            new RectNode("Screen").With(new Canvas { Camera = camera }, new Raycaster()).With(Theme.Sky().With(
                Theme.Title(title, 56).At(270, 170),
                Theme.Picture("brand/emblem").At(270, 430),
                Theme.Button(leave, Tone.Good, out var button).At(270, 760).With(new Exit(button)))),
        ];
    }

    private sealed class Exit(Button button) : Component
    {
        /// <summary>
        /// The subscription is tied to the node, so it ends when the node does and can't finish a
        /// token later.
        /// </summary>
        public void Construct(ModuleToken token) => button.Clicked.Subscribe(_ => token.Finish()).DisposeWith(Node);
    }
}
