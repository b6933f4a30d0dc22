using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.Game.Wiring;

namespace Tiptoe.Playtest;

/// <summary>Where the target is in the gun's lane. A gun aims along the camera, which the player carries about but cannot turn.</summary>
/// <param name="Reach">The length of the lane.</param>
/// <param name="HalfWidth">How far aside a target may be.</param>
/// <param name="EyeHeight">The height at which the aim passes the player.</param>
/// <param name="TargetHeight">The height that the aim settles on.</param>
internal sealed record AimStance(float Reach, float HalfWidth, float EyeHeight, float TargetHeight) : Stance(Reach)
{
    /// <summary>The lane's edges are left alone, since both shooter and target move.</summary>
    private const float Margin = 1f;
    private const float Nearest = 3f;
    private const float AboveEyes = 1f;

    /// <summary>Up the screen.</summary>
    private static readonly Vector2 Ahead = -Vector2.UnitY;

    public static AimStance For(Character player, float targetHeight)
    {
        var lean = GameManager.Instance.MainCamera.SceneObject.Require<AimLean>();
        var eyeHeight = player.PerspectiveCamera.SceneObject.LocalPosition.Y + AboveEyes;
        return new(lean.LaneLength - Margin, lean.LaneHalfWidth - Margin, eyeHeight, targetHeight / 2f);
    }

    public override bool Holds(Vector2 from, Vector2 target) => Vector2.Distance(from, Mark(from, target)) <= HalfWidth
        && Sight.IsClearForPlayer(from.AtHeight(EyeHeight), target.AtHeight(TargetHeight));

    public override Vector2 Mark(Vector2 from, Vector2 target) =>
        target - Ahead * Math.Clamp(Vector2.Dot(target - from, Ahead), Nearest + HalfWidth, Reach - HalfWidth);
}
