namespace Tiptoe.Game.Ui;

/// <summary>The panel that gives the player a box to hide under.</summary>
public sealed class StealthUI : Bonus
{
    public override string GetId() => "stealth";

    public override void OnOffer() => Show();

    public override void OnEnd() => Hide();

    public override void Apply()
    {
        BoosterGrants.Stealth();
        Hide();
    }
}
