using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>Where the crosshair lies on the target. A gun aims along the camera, which the player carries about but cannot turn.</summary>
/// <param name="Reach">The furthest that the aim is still above the floor.</param>
/// <param name="Nearest">The nearest that it is already below the target's top.</param>
/// <param name="Ahead">The way that the camera looks.</param>
/// <param name="EyeHeight">The height at which the aim passes the player.</param>
internal sealed record AimStance(float Reach, float Nearest, Vector2 Ahead, float EyeHeight) : Stance(Reach)
{
    private const float HalfWidth = 0.45f;
    private const float Margin = 0.6f;

    public static AimStance For(Character player, float targetHeight)
    {
        var aim = GameManager.Instance.MainCamera.SceneObject.Forward;
        var eye = player.PerspectiveCamera.Position.Y;
        var runPerDrop = aim.Flat.Length() / -aim.Y;
        return new(eye * runPerDrop - Margin, MathF.Max((eye - targetHeight) * runPerDrop, 0f) + Margin, aim.OnFloor.Normalized, eye);
    }

    public override bool Holds(Vector2 from, Vector2 target) =>
        Vector2.Distance(from, Mark(from, target)) <= HalfWidth
        && Sight.IsClearForPlayer(from.AtHeight(EyeHeight), target.AtHeight(EyeHeight * (1f - Vector2.Distance(from, target) / (Reach + Margin))));

    public override Vector2 Mark(Vector2 from, Vector2 target) =>
        target - Ahead * Math.Clamp(Vector2.Dot(target - from, Ahead), MathF.Min(Nearest, Reach), Reach);
}
