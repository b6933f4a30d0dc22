using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>
/// Where the gun's ray meets the target. A gun aims along the shoulder view, which looks up the screen and down at the floor, so the
/// ray passes the target's body only within a short stretch straight ahead, a little to one side of the player.
/// </summary>
/// <param name="Nearest">How far ahead of the player the ray passes the top of the band it should cross.</param>
/// <param name="Reach">How far ahead it passes the band's foot.</param>
/// <param name="Aside">How far the ray runs to the right of the player, across the screen.</param>
/// <param name="EyeHeight">The height from which the player's view of the target is tested.</param>
/// <param name="TargetHeight">The height that the target is seen at.</param>
internal sealed record AimStance(float Nearest, float Reach, float Aside, float EyeHeight, float TargetHeight) : Stance(Reach)
{
    /// <summary>How far the target's middle may be off the ray, and how far inside the stretch the player aims to stand.</summary>
    private const float HalfWidth = 0.3f;

    private const float Margin = 0.4f;

    /// <summary>The share of the target's height, from its feet, that the ray should cross.</summary>
    private const float LowestShare = 0.2f;

    private const float HighestShare = 0.75f;

    /// <summary>Up the screen.</summary>
    private static readonly Vector2 Ahead = -Vector2.UnitY;

    public static AimStance For(Character player, float targetHeight)
    {
        var view = GameManager.Instance.MainCamera.SceneObject;
        var (camera, forward) = (view.Position - player.Position, view.Forward);
        var drop = MathF.Max(-forward.Y / forward.Flat.Length(), 0.05f);
        var behind = -Vector2.Dot(new(camera.X, camera.Z), Ahead);
        float AheadAt(float height) => (camera.Y + player.Position.Y - height) / drop - behind;
        return new(AheadAt(targetHeight * HighestShare), AheadAt(targetHeight * LowestShare), camera.X, camera.Y, targetHeight / 2f);
    }

    public override bool Holds(Vector2 from, Vector2 target)
    {
        var ahead = Vector2.Dot(target - from, Ahead);
        return ahead >= Nearest && ahead <= Reach && MathF.Abs(target.X - from.X - Aside) <= HalfWidth
            && Sight.IsClearForPlayer(from.AtHeight(EyeHeight), target.AtHeight(TargetHeight));
    }

    public override Vector2 Mark(Vector2 from, Vector2 target)
    {
        var ahead = Math.Clamp(Vector2.Dot(target - from, Ahead), Nearest + Margin, MathF.Max(Reach - Margin, Nearest + Margin));
        return target - Ahead * ahead - Vector2.UnitX * Aside;
    }
}
