/*
 * While the pointer is held, OnUpdate starts attacks whether or not anything is in reach, then
 * looks for targets again. Aim sends out a fan of rays, laid out in the space of the holder's view
 * and sized by Size. OnAttackFrame then deals fixed damage to NextBots and sends bullets, whose
 * arrival brings the splash, the fall and the breaking of objects.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Input;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>A gun against <see cref="Role.NextBot"/>s. It covers a round-ended rectangle, and fires while the pointer is held.</summary>
public sealed class RectangleFOVWeapon : AimedWeapon
{
    private const int RayCount = 8;
    private const float SemiCircleAngle = 180f;
    private const float TrianglesAngle = SemiCircleAngle / (RayCount - 1);
    private const float PlayerExtraDepth = 2f;
    private const float Damage = 7f;
    private const float HitWindow = 0.5f;
    private const float StuckDepth = 0.5f;
    private const float StuckTime = 3f;
    private const float KillImpulse = 300f;
    private const float KillLift = 100f;

    /// <summary>What the holder's view shows of the reach: nothing.</summary>
    private readonly Mesh mesh = new();

    private RectangleFOVData dataRole = null!;

    public RectangleFOVWeapon(Character character) : base(character) => Renew();

    /// <summary>The reach is always looked for; the flag changes nothing.</summary>
    public RectangleFOVWeapon(Character character, bool isDetectionOn) : this(character) => _ = isDetectionOn;

    /// <summary>The width and depth of the reach at the holder's present size.</summary>
    public Vector2 Size =>
        dataRole.Size * (Vector2.One + dataRole.AttackRangeScale * (Holder.ScaleRatio - 1f))
        + new Vector2(0f, Holder.IsPlayer ? PlayerExtraDepth : 0f);

    /// <summary>
    /// At twice the normal scale, an AttackRangeScale of 0.5 on an axis makes it 1 + 0.5 * (2 - 1)
    /// = 1.5 times as long; the player's extra depth of 2 is added afterwards, unscaled.
    /// </summary>
    protected override float Reach => Size.Y;
    protected override float HalfWidth => Size.X / 2f;

    public override void Renew()
    {
        // During construction dataRole is still null here, so CleanUp must not read Size, Reach or
        // HalfWidth.
        CleanUp();
        dataRole = RequireData<RectangleFOVData>();
    }

    public override void OnUpdate()
    {
        if (Holder.CanNotAttack())
            return;

        if (Pointer.IsHeld)
            Fire();
        Draw();
    }

    public override void OnAttackFrame()
    {
        base.OnAttackFrame();
        if (!HasTargetInRange())
        {
            new Bullet(Launcher).Miss(Holder.Position + Holder.SceneObject.Forward * Reach, Launcher.Flash);
            return;
        }

        HitCharacters();
        foreach (var (target, point) in BreakableObjects)
            new Bullet(Launcher).Strike(point, () => Break(target));
    }

    protected override bool IsPrey(Character other) => other.Role == Role.NextBot;

    /// <summary>
    /// Exactly one of the two must be a NextBot, so a pair of NextBots, or a pair of others, is
    /// refused.
    /// </summary>
    protected override bool Takes(Character other) => IsPrey(other) != IsPrey(Holder);

    protected override bool TakesBreakable(SceneObject target) => true;

    protected override void Aim()
    {
        ProbeLocal(-HalfWidth, new(-HalfWidth, 0f, Reach));
        for (var ray = 1; ray < RayCount; ray++)
        {
            // The ends lie on an arc pushed forward by Reach, so a ray can go up to HalfWidth
            // further. The starts are evenly spaced: a HalfWidth of 3.5 puts them at -3.5, -2.5
            // and so on to 3.5.
            var onCap = VectorUlti.GetVectorFromAngle(SemiCircleAngle - (ray - 1) * TrianglesAngle) * HalfWidth;
            ProbeLocal(float.Lerp(-HalfWidth, HalfWidth, ray / (RayCount - 1f)), onCap + Vector3.Forward * Reach);
        }

        Holder.fovMeshFilter.Mesh = mesh;
    }

    private static void Break(SceneObject target)
    {
        // The key is asked for second, so an object that BreakOnce turns down never requests one.
        if (HitEffects.BreakOnce(target, isReported: false) && LevelManager.Instance.RequestKeySpawn())
            SpawnKey(target.Position);
    }

    private void ProbeLocal(float startX, Vector3 localEnd)
    {
        var view = Holder.fovMeshFilter.SceneObject;
        // Length is measured after the move to world space, so a scaled view stretches the rays as
        // well.
        var (start, end) = (view.TransformPoint(Vector3.Right * startX), view.TransformPoint(localEnd));
        Probe(start, end - start, Vector3.Distance(start, end), out _);
    }

    private void HitCharacters()
    {
        foreach (var victim in Characters)
        {
            if (!victim.Exists() || !IsPrey(victim) || !victim.CanDie)
                continue;

            Hits.Buzz(victim, Damage);
            if (Hits.IsSpared(victim, HitWindow))
                return;

            Hits.Wound(Holder, victim, Damage);
            SendBullet(victim);
        }
    }

    private void SendBullet(Character victim)
    {
        var (gun, trunk) = (Launcher, Hits.TrunkOf(victim));
        var bullet = new Bullet(gun);
        // Read before the flight, so the callback works with the launch heading.
        var (start, forward) = (bullet.Body.Position, bullet.Body.Forward);
        var surface = trunk.ClosestPointOnBounds(start);
        // The bullet stops 0.5 past the nearest point of the trunk's bounds, so it looks embedded:
        // a surface 10 away means a flight of 10.5.
        bullet.StickTo(victim, surface + (surface - start).Normalized * StuckDepth, () =>
        {
            gun.Flash();
            HitEffects.Splash(trunk.Position, -forward).SceneObject.SetParent(trunk.SceneObject);
            bullet.Shrink().After(StuckTime);
            if (!Hits.FellIfDead(victim, forward * KillImpulse + Vector3.Up * KillLift))
                return;

            Log.Info("Kill");
            TargetedCharacters.Add(victim);
        });
    }
}
