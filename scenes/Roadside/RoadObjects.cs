using Ostrel.Runtime.Game.Road;

namespace Plenvara.Scenes;

/// <summary>The templates of what events put on the road, under the keys by which the streets name them.</summary>
public static class RoadObjects
{
    public static void Register()
    {
        Add("angel", () => Standing(Visitors.Angel(), width: 1.6f, height: 2));
        Add("devil", () => Standing(Visitors.Devil(), width: 1.8f, height: 1.6f));
        Add("hospital", () => Standing(Stalls.Ambulance(), width: 2, height: 1.5f));
        Add("wheel", () => Standing(Stalls.Wheel(), width: 1.3f, height: 1.9f));
        Add("scratch", () => Standing(Stalls.Kiosk(), width: 1.5f, height: 1.9f));
        Add("stocks", () => Standing(Stalls.Exchange(), width: 1.5f, height: 1.95f));

        var cats = Cats.Templates();
        Add("cats", () => Cats.Camp(cats, BoxOf(width: 2.9f, height: 1.6f)));
    }

    private static void Add(string name, Func<EventObject> build) =>
        Assets.Register($"roadside/{name}", Template.Of(name, build));

    /// <summary>Set back towards the kerb, so that the hero walks past it and not through it.</summary>
    private static AudibleEventObject Standing(Node figure, float width, float height)
    {
        figure.LocalPosition = new Vector3(0, 0, 0.6f);
        return new Node().With(figure).Add(new AudibleEventObject { ChunkBounds = BoxOf(width, height) });
    }

    private static Bounds BoxOf(float width, float height) => new(new(0, height / 2, 0), new(width / 2, height / 2, 0));
}
