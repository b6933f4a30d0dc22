namespace Tiptoe.Game.Ui;

/// <summary>Makes the player run faster for half a minute.</summary>
public sealed class SpeedButton() : BoosterButton("BoosterSpeed", "video_speed")
{
    public void ApplyFree() => BuffSpeed();

    public void BuffSpeed() => BoosterGrants.Speed();

    protected override void Grant() => BuffSpeed();
}
