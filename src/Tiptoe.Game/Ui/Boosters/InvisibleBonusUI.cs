namespace Tiptoe.Game.Ui;

/// <summary>The panel that makes the player invisible.</summary>
public sealed class InvisibleBonusUI : Bonus
{
    public override string GetId() => "invisible";

    public override void OnOffer() => Show();

    public override void OnEnd() => Hide();

    public override void Apply()
    {
        BoosterGrants.Invisibility();
        Hide();
    }
}
