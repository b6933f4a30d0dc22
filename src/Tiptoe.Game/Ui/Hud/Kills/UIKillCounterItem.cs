using Tiptoe.Engine.Tweening;

namespace Tiptoe.Game.Ui;

/// <summary>A portrait that is crossed out when its character is gone.</summary>
public sealed class UIKillCounterItem : Component
{
    private static readonly Vector3 Punch = new(1.3f);

    [Authored] private SceneObject imgDead = null!;

    public void SetAlive(bool isAlive)
    {
        // A punch begun in mid-punch would take the swollen scale for the mark's own, and keep it.
        imgDead.KillTweens(complete: true);
        imgDead.SetActive(!isAlive);
        if (!isAlive)
            imgDead.PunchScale(Punch, 0.5f, vibrato: 5);
    }
}
