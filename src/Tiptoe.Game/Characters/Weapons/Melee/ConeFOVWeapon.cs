using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>A weapon that strikes everything inside its holder's view cone on the attack frame.</summary>
public abstract class ConeFOVWeapon(Character character) : Weapon(character)
{
    private const int HitClip = 1;

    public FieldOfView FieldOfView { get; } = new(character, character.fovMeshFilter);

    /// <summary>Whether a smashed object also shows a slash before the holder's eyes.</summary>
    protected virtual bool SlashesObjects => false;

    public override void OnUpdate()
    {
        if (Holder.CanKill)
            base.OnUpdate();
        else
            CleanUp();
    }

    public override void OnAttackFrame()
    {
        base.OnAttackFrame();
        KillAllInRange();
        DestroyBreakableObjects();
    }

    public override void Draw() => FieldOfView.DrawFieldOfView();

    public override bool IsInRange(Vector3 position, float size) => FieldOfView.IsInRange(position, size);

    public override bool HasTargetInRange() => FieldOfView.Characters.Count > 0 || FieldOfView.BreakableObjectsInView.Count > 0;

    public override void CleanUp() => FieldOfView.DeleteFieldOfView();

    public override void Renew()
    {
        CleanUp();
        FieldOfView.Parameter = ViewOfRole();
        OnUpdate();
    }

    /// <summary>Hits every enemy within the cone's shape, also one that the view rays did not see.</summary>
    public void KillAllInRange()
    {
        if (LevelManager.Instance.OrNull()?.Characters is not { } characters)
            return;

        var hasHit = false;
        for (var i = 0; i < characters.Count; i++)
        {
            if (!CanKill(characters[i]))
                continue;

            Execute(characters[i]);
            hasHit = true;
        }

        if (hasHit)
            SoundManager.Instance.PlayFxSound(Holder.attackSound[HitClip], Holder.audioSource);
    }

    protected virtual bool CanKill(Character other) =>
        other.Exists() && other != Holder && other.CanDie && IsEnemy(other) && IsInRange(other.Position, other.Size);

    protected abstract void Execute(Character victim);

    protected virtual void DestroyBreakableObjects()
    {
        foreach (var target in FieldOfView.BreakableObjectsInView)
        {
            if (HitEffects.Break(target) && SlashesObjects)
                HitEffects.Slash(Eye.Position + Eye.Forward, -Eye.Forward);
        }
    }

    protected override float RadiusOf(Character other) => base.RadiusOf(other) * other.ScaleRatio;

    /// <summary>A copy of the holder's view, which a role's data of another kind, or none, cannot give.</summary>
    private ConeFOVData ViewOfRole()
    {
        try
        {
            return ((ConeFOVData)Holder.DataRole).Copy();
        }
        catch (Exception fault) when (fault is InvalidCastException or NullReferenceException)
        {
            throw new InvalidDataException($"{fault.Message} Role: {Holder.Role}. Skin: {Holder.SkinChanger.Skin}", fault);
        }
    }
}
