/*
 * Hands arguments to a popup before it is shown. The showing overload with arguments stores them,
 * calls the ArgumentsUpdated hook and then enters the base class's showing.
 */
namespace Qel.Core;

/// <summary>A popup that can only be shown with arguments.</summary>
public class Popup<TArguments, TResult> : Popup<TResult>
{
    public TArguments Arguments { get; set; } = default!;

    /// <summary>
    /// The failure comes inside the task, so a caller sees it on awaiting and not at the call.
    /// </summary>
    public override Task<TResult> ShowAndWaitForResult(bool? instantShow = null, bool? instantHide = null) =>
        Task.FromException<TResult>(new InvalidOperationException("Not valid use of popup with intent?"));

    public virtual Task<TResult> ShowAndWaitForResult(TArguments arguments, bool? instantShow = null, bool? instantHide = null)
    {
        UpdateArguments(arguments);
        // The call through base goes past the override above, which would only fail.
        return base.ShowAndWaitForResult(instantShow, instantHide);
    }

    public void UpdateArguments(TArguments intent)
    {
        Arguments = intent;
        ArgumentsUpdated();
    }

    protected virtual void ArgumentsUpdated() { }
}
