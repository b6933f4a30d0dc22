using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>Where the crosshair lies on the target. A gun aims along the camera, which the player carries about but cannot turn.</summary>
/// <param name="Reach">The furthest that the aim is still above the floor.</param>
/// <param name="Nearest">The nearest that it is already below the target's top.</param>
/// <param name="Muzzle">From the player's feet to where the aim passes it.</param>
/// <param name="Aim">The way that the camera looks.</param>
internal sealed record AimStance(float Reach, float Nearest, Vector3 Muzzle, Vector3 Aim) : Stance(Reach)
{
    private const float HalfWidth = 0.45f;
    private const float Margin = 0.6f;

    private Vector2 Ahead => Aim.OnFloor.Normalized;

    public static AimStance For(Character player, float targetHeight)
    {
        var camera = GameManager.Instance.MainCamera.SceneObject;
        var (aim, run) = (camera.Forward, camera.Forward.Flat.Length());
        var toPlayer = player.Position - camera.Position;

        // Rounded, so that the stance stays the same one while the player walks.
        var muzzle = Vector3.Round((aim * Vector3.Dot(toPlayer, aim.Flat) / (run * run) - toPlayer) * 20f) / 20f;
        var runPerDrop = run / -aim.Y;
        return new(muzzle.Y * runPerDrop - Margin, MathF.Max((muzzle.Y - targetHeight) * runPerDrop, 0f) + Margin, muzzle, aim);
    }

    public override bool Holds(Vector2 from, Vector2 target)
    {
        var muzzle = from.AtHeight(0f) + Muzzle;
        return Vector2.Distance(from, Mark(from, target)) <= HalfWidth
            && Sight.IsClearForPlayer(muzzle, muzzle + Aim * Vector2.Distance(from, target) / Aim.Flat.Length());
    }

    public override Vector2 Mark(Vector2 from, Vector2 target) =>
        target - Muzzle.OnFloor - Ahead * Math.Clamp(Vector2.Dot(target - from, Ahead), MathF.Min(Nearest, Reach), Reach);
}
