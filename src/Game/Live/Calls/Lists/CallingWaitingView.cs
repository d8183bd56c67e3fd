namespace Vesk.Game.Component.Calling;

/// <summary>The missed calls, which the home screen's phone opens.</summary>
public sealed class CallingWaitingView : RegisterModule<CallingWaitingPresenter>
{
    public CallingWaitingView() => Add(Kit.Dialog(CallTexts.MissedCalls, List, DealsBtn));

    public CallList List { get; } = new();

    public KitButton DealsBtn { get; } = Kit.NeutralButton(CallTexts.Deals, "coupon").Compact();
}
