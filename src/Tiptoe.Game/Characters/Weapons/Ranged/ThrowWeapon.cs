/*
 * On the attack frame the first living target on the human side is chosen, or failing that a
 * breakable object. Launch makes and arms the projectile, and FlyArc, a routine run on the
 * projectile itself, carries it to where the target stood at launch.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Lobs a tumbling projectile at anyone on the human side, friend or foe, or else at a breakable object.</summary>
public sealed class ThrowWeapon(Character character) : ProjectileWeapon(character)
{
    private const float FlightTime = 0.75f;
    private const float ArcHeight = 2f;

    protected override float AimHeight => 3f;

    public override void OnAttackFrame()
    {
        base.OnAttackFrame();
        // With no character and no object, FirstOrDefault gives null and nothing is thrown.
        var target = Characters.Find(other => other.Exists() && other.CanDie && Takes(other))?.SceneObject
            ?? BreakableObjects.Keys.FirstOrDefault();
        if (target == null)
            return;

        var projectile = Launch(target.Position);
        projectile.StartRoutine(FlyArc(projectile.SceneObject, target.Position));
    }

    protected override bool Takes(Character other) => other.Role.IsHuman();

    protected override bool TakesBreakable(SceneObject target) => true;

    private static IEnumerable<Wait> FlyArc(SceneObject projectile, Vector3 end)
    {
        var (start, startRotation) = (projectile.Position, projectile.Rotation);
        var endRotation = Quaternion.Euler(Rng.Range(-180, 180), Rng.Range(-180, 180), Rng.Range(-90, 90));
        for (var progress = 0f; progress < 1f;)
        {
            yield return Wait.NextFrame;
            progress += Time.Delta / FlightTime;
            // The sine lifts the path by 0 at both ends and by the full 2 at progress 0.5, about
            // 0.375 seconds in.
            projectile.Position = Vector3.LerpClamped(start, end, progress) + Vector3.Up * MathF.Sin(progress * MathF.PI) * ArcHeight;
            projectile.Rotation = Quaternion.Lerp(startRotation, endRotation, progress);
        }
    }
}
