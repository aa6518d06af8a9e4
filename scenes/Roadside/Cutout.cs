namespace Plenvara.Scenes;

/// <summary>A flat figure that is put together piece by piece, back to front, around its foot.</summary>
internal sealed class Cutout
{
    private const float ArtUnit = 0.01f;

    private int _layers;

    public Node Root { get; } = new Node().With(new SpriteGroup());

    /// <summary>Offsets are art units from the parent's pivot, with y down as in the drawings.</summary>
    public Node Piece(string art, float x = 0, float y = 0, Node? on = null) =>
        Joint(x, y, on).With(new SpriteRenderer(Sprite.Load($"road/{art}")) { SortingOrder = _layers++ });

    /// <summary>A point without a picture, by which several pieces move as one.</summary>
    public Node Joint(float x = 0, float y = 0, Node? on = null) =>
        (on ?? Root).AddChild(new Node { LocalPosition = new Vector3(x, -y, 0) * ArtUnit });

    /// <summary>A place in the order of pieces for another figure, which is put there later.</summary>
    public Node Layer(float x, float y) => Joint(x, y).With(new SpriteGroup { SortingOrder = _layers++ });

    /// <summary>Particles that keep coming for as long as the figure is there.</summary>
    public void Aura(ParticleEmitter emitter) =>
        Joint().Add(new ParticleSystem(emitter) { Loops = true, SortingOrder = _layers++ });

    /// <summary>Particles that wait to be played.</summary>
    public ParticleSystem Burst(ParticleEmitter emitter) =>
        Joint().Add(new ParticleSystem(emitter) { PlaysOnEnable = false, SortingOrder = _layers++ });
}
