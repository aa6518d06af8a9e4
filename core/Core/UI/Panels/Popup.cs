namespace Qel.Core;

/// <summary>The plain popup, which is confirmed or closed.</summary>
public class Popup : Popup<Popup.Result>
{
    /// <summary>The player's answer.</summary>
    public enum Result { Close, Ok }

    public virtual void Ok() => HideWithResult(Result.Ok);

    protected override Result GetDefaultResult() => Result.Close;
}
