using Ostrel.Runtime.Configs;
using Ostrel.Runtime.CoreIntegration;
using Ostrel.Runtime.Game.Battle;

namespace Ostrel.Runtime.Game.Road;

/// <summary>Moves the road under the player, who walks on the spot.</summary>
public sealed class LevelScrollController(
    LevelScrollConfig config,
    ModuleCancellationTokenSource lifecycleCts,
    ILazyPlayerInstanceProvider lazyPlayerInstanceProvider,
    IReadOnlyList<ILevelObjectsScrollHandler> objectsScrollHandlers) : IInitializable, IDisposable
{
    private float _currentScrollSpeed;
    private IDisposable? _scrollDisposable;

    public Vector3 RoadCenterOffset => config.RoadCenterOffset;

    private PlayerUnit Player => lazyPlayerInstanceProvider.PlayerInstance;

    public void Initialize()
    {
        foreach (var handler in objectsScrollHandlers) handler.Initialize();
    }

    /// <summary>At walking speed. A road that moves already is left as it is.</summary>
    public void StartScroll()
    {
        if (_scrollDisposable is not null) return;

        SetPace(isSprint: false);
        _scrollDisposable = Observable.EveryUpdate().Subscribe(_ => Advance());
    }

    public void StopScroll()
    {
        _scrollDisposable?.Dispose();
        _scrollDisposable = null;
    }

    /// <summary>Stops a moving road where it is, and the player with it.</summary>
    public void Halt()
    {
        if (_scrollDisposable is not null) Player.PlayIdle();
        StopScroll();
    }

    /// <summary>Lets the moving road go on for that distance, to within a frame's step, and stops it.</summary>
    public async Task ScrollToCoordAndStopAsync(float xCoord, bool isSprint)
    {
        SetPace(isSprint);
        var seconds = MathF.Round(xCoord / _currentScrollSpeed, 3);
        if (!await Wait.Seconds(seconds, lifecycleCts.Token).SuppressCancellation()) Player.PlayIdle();
        StopScroll();
    }

    public void Dispose()
    {
        StopScroll();
        foreach (var handler in objectsScrollHandlers) handler.Dispose();
    }

    private void SetPace(bool isSprint)
    {
        _currentScrollSpeed = isSprint ? config.SprintScrollSpeed : config.DefaultScrollSpeed;
        if (isSprint) Player.PlayMoveSprint();
        else Player.PlayMoveWalk();
    }

    private void Advance()
    {
        var distance = _currentScrollSpeed * Time.Delta;
        for (var i = 0; i < objectsScrollHandlers.Count; i++)
            objectsScrollHandlers[i].UpdateScroll(distance, new Vector3(-distance, 0, 0));
    }
}
