/*
 * Imitates an ads mediator through a runtime proxy: calls on the interface arrive in Invoke, which
 * matches them by member name and throws NotSupportedException for names it does not know.
 */
using System.Reflection;
using Qel.Core;
using R3;

namespace Plenvara.Tests.Core;

/// <summary>An ads mediator that has only its banner.</summary>
internal class FakeBanner : DispatchProxy
{
    public const int Height = 96;

    public ReactiveProperty<bool> IsRequired { get; } = new(true);

    public int Holds { get; private set; }

    public IAdsMediator Mediator => (IAdsMediator)this;

    /// <summary>
    /// The generated proxy derives from FakeBanner and implements IAdsMediator, so this cast and
    /// the one in Mediator both succeed.
    /// </summary>
    public static FakeBanner Create() => (FakeBanner)Create<IAdsMediator, FakeBanner>();

    protected override object Invoke(MethodInfo? targetMethod, object?[]? args) => targetMethod?.Name switch
    {
        $"get_{nameof(IAdsMediator.IsBannerRequired)}" => IsRequired,
        $"get_{nameof(IAdsMediator.BannerHeight)}" => Height,
        nameof(IAdsMediator.TemporaryDisableBanner) => Hold(),
        _ => throw new NotSupportedException(),
    };

    private IDisposable Hold()
    {
        // Raised at once and lowered by disposing the returned handle, so Holds is the balance of
        // the two.
        Holds++;
        return Disposable.Create(() => Holds--);
    }
}
