using System.Runtime.InteropServices;
using SkiaSharp;

namespace Qel.Engine;

/// <summary>Throws particles from its node, in the world or in the UI. Switching it off stops and clears it.</summary>
public sealed class ParticleSystem(params ParticleEmitter[] emitters) : Component, IAnimated, IWorldDrawable
{
    private readonly List<Particle> _particles = [];
    private Random? _random;
    private bool _isEmitting;
    private double _time;

    /// <summary>For how many seconds the emitters keep up their rate, unless it loops.</summary>
    public float Duration { get; init; }

    /// <summary>Keeps up the emitters' rate until it is stopped.</summary>
    public bool Loops { get; init; }

    public bool PlaysOnEnable { get; init; }

    public bool UsesUnscaledTime { get; init; }

    public int SortingOrder { get; set; }

    public int ParticleCount => _particles.Count;

    /// <summary>Still emitting, or with particles in flight.</summary>
    public bool IsAlive => IsRunning && (_isEmitting || _particles.Count > 0);

    public bool IsStopped => !IsAlive;

    /// <summary>Starts over, bursts included. Particles already in flight fly on.</summary>
    public void Play()
    {
        _isEmitting = true;
        _time = 0;
        foreach (var emitter in emitters) Emit(emitter, emitter.Burst);
    }

    /// <summary>Stops emitting; particles in flight live out their lives unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        _isEmitting = false;
        if (clear) _particles.Clear();
    }

    void IAnimated.Animate()
    {
        if (!IsAlive) return;

        var seconds = UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta;
        Advance(seconds);
        if (!_isEmitting) return;

        var before = _time;
        _time = Loops ? _time + seconds : Math.Min(_time + seconds, Duration);
        _isEmitting = Loops || _time < Duration;
        foreach (var emitter in emitters) Emit(emitter, (int)(_time * emitter.Rate) - (int)(before * emitter.Rate));
    }

    void IWorldDrawable.Draw(Painter painter, in Placement placement)
    {
        if (_particles.Count == 0) return;

        var toArt = SKMatrix.CreateScale(1 / Sprite.UnitsPerWorldUnit, -1 / Sprite.UnitsPerWorldUnit);
        painter.Canvas.Save();
        painter.Canvas.Concat(placement.Camera.Project(placement.LocalToView).PreConcat(toArt));
        Draw(painter, placement.Tint, placement.Zoom);
        painter.Canvas.Restore();
    }

    /// <summary>Draws on a canvas whose origin is the node, in units of art with y pointing down.</summary>
    internal void Draw(Painter painter, Color tint, float zoom)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles)) particle.Draw(painter, tint, zoom);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    private void Emit(ParticleEmitter emitter, int count)
    {
        _random ??= GameRandom.NewGenerator();
        for (var i = 0; i < count; i++) _particles.Add(new Particle(emitter, _random));
    }

    private void Advance(float seconds)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var kept = 0;
        foreach (ref var particle in particles)
            if (particle.Advance(seconds)) particles[kept++] = particle;
        _particles.RemoveRange(kept, particles.Length - kept);
    }
}
