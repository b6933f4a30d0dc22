/*
 * Casts a short ray along the character's camera direction each time the character raises
 * OnDoRole, an event this component joins in OnStart. What the ray hits gets a single response,
 * tried in order: open it, start dismissing it as a hint, or push its body. The only state kept
 * between casts is the hint now waiting to vanish.
 */
using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>A character's reach: a short ray from its eyes that opens doors, dismisses hints and nudges loose things.</summary>
public sealed class CharacterInteractor : Component
{
    private const float RayHeight = 2.25f;
    private const float Reach = 3f;
    /// <summary>
    /// Multiplied by the negated surface normal, so the push goes into the face that was hit.
    /// </summary>
    private const float NudgeForce = 4f;
    private const float HintLingerSeconds = 3f;
    private const string HintTag = "Tuts";

    private Character character = null!;
    private LayerMask layers;
    private SceneObject? fadingHint;

    public void OnUpdate()
    {
        var origin = character.Position + Vector3.Up * RayHeight;
        var gaze = character.PerspectiveCamera.SceneObject.Forward;
        if (!character.IsAlive || !PhysicsQuery.Raycast(origin, gaze, out var hit, Reach, layers, hitTriggers: true))
            return;

        var touched = hit.Collider.SceneObject;
        // The search covers parents, so a collider on a child of the door still opens it.
        if (touched.GetInParents<IOpenable>() is { } openable)
            openable.OpenDoor(hit);
        else if (touched.Tag == HintTag)
            DismissSoon(touched);
        else
            hit.Collider.AttachedBody?.AddForceAtPosition(-NudgeForce * hit.Normal, hit.Point);
    }

    protected override void OnStart()
    {
        character = SceneObject.Require<Character>();
        layers = Layers.Of(Layer.Door, Layer.Collectibles);
        character.OnDoRole.Add(this, OnUpdate);
    }

    private void DismissSoon(SceneObject hint)
    {
        // Casts keep hitting a hint that stays in view; without this check each one would start
        // another timer.
        if (hint != fadingHint)
            StartDismissing(hint);
    }

    private void StartDismissing(SceneObject hint)
    {
        fadingHint = hint;
        Tweens.DelayRealSeconds(hint, HintLingerSeconds, () =>
        {
            hint.SetActive(false);
            // Once cleared, the same hint can be dismissed again if it is shown again.
            fadingHint = null;
        });
    }
}
