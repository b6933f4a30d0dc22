using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>A weapon that finds its targets with rays. The kinds differ in where they cast them and whom they take.</summary>
public abstract class AimedWeapon(Character character) : Weapon(character)
{
    private const float BodyHalfWidth = 0.5f;

    /// <summary>The characters that the last aim found.</summary>
    public List<Character> Characters { get; } = [];

    /// <summary>The characters whose death this weapon has seen, and that it will not aim at again.</summary>
    public HashSet<Character> TargetedCharacters { get; } = [];

    /// <summary>The breakable objects that the last aim found, each with the point that was hit.</summary>
    public Dictionary<SceneObject, Vector3> BreakableObjects { get; } = [];

    public HashSet<SceneObject> ExaminedObjects { get; } = [];

    protected abstract float Reach { get; }
    protected virtual float HalfWidth => BodyHalfWidth * Holder.ScaleRatio;

    /// <summary>The layer, beside the holder's own, on which characters count.</summary>
    protected virtual int SecondTargetLayer => Holder.Role == Role.NextBot ? SkinChanger.allyLayer : SkinChanger.capturedLayer;

    protected BowWeaponUser Launcher => (BowWeaponUser)Holder.SkinChanger.Weapon!;

    public override bool HasTargetInRange() => Characters.Count > 0 || BreakableObjects.Count > 0;

    public override bool IsInRange(Vector3 position, float size)
    {
        var view = Holder.fovMeshFilter.SceneObject;
        if (Vector3.Distance(view.Position, position) - size < HalfWidth)
            return true;

        var local = view.InverseTransformPoint(position);
        return Intersection.IsRectangleIntersectWithCircle(new(-HalfWidth, Reach, HalfWidth, 0f), new(local.X, local.Z, size));
    }

    public override void CleanUp() => Holder.fovMeshFilter.Mesh = null;

    public sealed override void Draw()
    {
        Characters.Clear();
        BreakableObjects.Clear();
        ExaminedObjects.Clear();
        Aim();
    }

    protected abstract void Aim();

    /// <summary>Whether this kind of weapon goes for a character that could be hit.</summary>
    protected virtual bool Takes(Character other) => IsEnemy(other);

    protected virtual bool TakesBreakable(SceneObject target) => Holder.IsPlayer || target.Layer == (int)Layer.Default;

    protected virtual void ExamineObject(SceneObject target, Vector3 point)
    {
        if (target.Tag == Tags.Breakable && TakesBreakable(target))
            BreakableObjects[target] = point;
    }

    /// <summary>The player aims along the camera; anyone else aims from a given point, along its eyes.</summary>
    protected (Vector3 Origin, Vector3 Direction) AimFrom(Vector3 origin) =>
        Holder.IsPlayer && Camera.Main is { } camera ? (camera.Position, camera.SceneObject.Forward) : (origin, Eye.Forward);

    /// <summary>Casts one ray and examines what it meets.</summary>
    protected bool Probe(Vector3 origin, Vector3 direction, float length, out Vector3 point)
    {
        var isHit = PhysicsQuery.Raycast(origin, direction, out var hit, length, Holder.FOVBlockLayer);
        point = hit.Point;
        if (isHit && ExaminedObjects.Add(hit.SceneObject))
            HandleObstructed(hit.SceneObject, point);
        return isHit;
    }

    protected T RequireData<T>() where T : RoleData =>
        Holder.DataRole as T ?? throw new InvalidDataException($"{Holder.Role} should have a {typeof(T).Name}. Wrong data is applied?");

    /// <summary>What the ray met is judged by the root of its hierarchy, which is a character's own object.</summary>
    private void HandleObstructed(SceneObject target, Vector3 point)
    {
        if (IsOnTargetLayer(target.Root))
            TakeIfTarget(target.Root.Get<Character>());
        else if (HatchDwellerOf(target) is { } dweller && IsOnTargetLayer(dweller.SceneObject))
            TakeIfTarget(dweller);
        else
            ExamineObject(target, point);
    }

    /// <summary>
    /// A teaser or ambusher hangs under its hiding spot, so the root of what was hit is the level object. By the root alone
    /// no ray could ever take it, though it is there to be shot while it is out; it is judged as the character it is.
    /// </summary>
    private static Character? HatchDwellerOf(SceneObject target) =>
        target.GetInParents<Character>() is { } other && other.SceneObject.GetInParents<HatchDweller>()?.Character == other ? other : null;

    private void TakeIfTarget(Character? other)
    {
        if (other != null && other != Holder && other.IsAlive && other.CanDie && !TargetedCharacters.Contains(other) && Takes(other) && CanSee(other))
            Characters.Add(other);
    }

    private bool IsOnTargetLayer(SceneObject body) => body.Layer == Holder.SceneObject.Layer || body.Layer == SecondTargetLayer;

    private bool CanSee(Character other) => Holder.isAttacking || other.Collector.GetResource(CollectibleType.Invisible) <= 0;
}
