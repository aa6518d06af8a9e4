namespace Qel.Core;

/// <summary>A panel that is awaited for an answer, which arrives once it has been hidden and de-initialised.</summary>
public class Popup<TResult> : PopupBase
{
    private CompletionSource<TResult>? _token;
    private TResult _result = default!;

    /// <summary>An answer is there that no caller has taken.</summary>
    public bool HasResult => _token is { IsPending: false };

    public TResult GetResult() => _result;

    /// <summary>Joins the showing if there is one. A flag that is given stays for later showings too.</summary>
    public virtual async Task<TResult> ShowAndWaitForResult(bool? instantShow = null, bool? instantHide = null)
    {
        InstantShow = instantShow ?? InstantShow;
        InstantHide = instantHide ?? InstantHide;
        if (_token is not null && IsInited && State.CurrentValue != PanelState.Hide) return await _token.Task;

        var showing = ShowAsync();
        var token = _token;
        await showing;
        if (token is null)
        {
            throw new InvalidOperationException($"Incorrect initialization panel {GetType().Name} ({Node.Name}). "
                + "Did you forget to call base.Initialize() in child class?");
        }

        var result = await token.Task;
        if (_token == token) _token = null;
        return result;
    }

    public void HideWithResult(TResult result) => HideWithResultAsync(result).Forget();

    public Task HideWithResultAsync(TResult result)
    {
        _result = result;
        return HideAsync();
    }

    /// <summary>The answer when nothing chose another, as after a close button.</summary>
    protected virtual TResult GetDefaultResult() => default!;

    protected override void Initialize()
    {
        base.Initialize();
        _token = new CompletionSource<TResult>();
        _result = GetDefaultResult();
    }

    protected override void DeInitialize()
    {
        base.DeInitialize();
        _token?.TrySetResult(_result);
    }
}
