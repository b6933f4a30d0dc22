/*
 * Puts a posed figure in the place of a dead character and ties its life to that character.
 * SpawnDiePoser picks the template, then StandInFor copies size and looks, shows the figure and
 * plays the death animation. Initialize runs last and restores the joint anchors that OnCreate
 * recorded. The decedent's renewal destroys the figure.
 */
using Tiptoe.Engine.Animation;
using Tiptoe.Engine.Physics;

namespace Tiptoe.Game.Characters;

/// <summary>A stand-alone figure left where a character died, until that character is renewed.</summary>
public class DiePoser : Component
{
    [Authored] private Animator? animator;
    [Authored] private SkinChanger[] skinCharacterControllers = [];
    [Authored] private BloodController[] bloodControllers = [];
    [Authored] private bool isFaceTowardsKiller;

    private List<(Joint Joint, Vector3 Anchor, Vector3 ConnectedAnchor)> authoredJoints = [];

    public Character? Decendent { get; private set; }

    public static DiePoser SpawnDiePoser(Character? killer, Character decedent)
    {
        killer = killer.OrNull();
        // With no killer, or a killer whose role has no pose of its own, the default pose is used.
        var template = killer?.DataRole?.DiePoser ?? PrefabStorage.Instance.DefaultDiePoser;
        var pose = template.Instantiate(decedent.Position, decedent.Rotation);
        pose.StandInFor(decedent, killer);
        pose.Initialize(killer, decedent);
        // Sets time to normal speed, whatever scale was in force at the death.
        Time.Scale = 1f;
        return pose;
    }

    public virtual void Initialize(Character? killer, Character decedent)
    {
        foreach (var (joint, anchor, connectedAnchor) in authoredJoints)
            (joint.Anchor, joint.ConnectedAnchor) = (anchor, connectedAnchor);
    }

    public void OnDecedentRenew() => SceneObject.Destroy();

    /// <summary>Keeps each joint's anchors as authored: a pose thrown down must not take its pivots from where the limbs lie.</summary>
    protected override void OnCreate()
    {
        authoredJoints = SceneObject.GetAllInChildren<Joint>().ConvertAll(joint => (joint, joint.Anchor, joint.ConnectedAnchor));
        // With automatic configuration left on, the connected anchors would be worked out anew and
        // the recorded ones lost.
        foreach (var (joint, _, _) in authoredJoints)
            joint.AutoConfigureConnectedAnchor = false;
    }

    private void StandInFor(Character decedent, Character? killer)
    {
        Decendent = decedent;
        SceneObject.LocalScale = new(decedent.ScaleRatio);
        foreach (var looks in skinCharacterControllers)
        {
            looks.Character = decedent;
            looks.CopyFrom(decedent.SkinChanger);
        }

        foreach (var blood in bloodControllers)
            blood.SplashBlood();
        // Facing against the killer's own direction: a killer looking along +Z leaves the figure
        // looking along -Z, wherever the two stand.
        if (isFaceTowardsKiller && killer != null)
            SceneObject.Forward = -killer.SceneObject.Forward;

        SceneObject.SetActive(true);
        animator?.Play(CharacterAction.Die.ToAnimatorHashedKey());
        decedent.OnRenew.Add(this, OnDecedentRenew);
    }
}
