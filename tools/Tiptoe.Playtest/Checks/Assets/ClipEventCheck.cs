/*
 * Compares the event names in each character prefab's clips with the public methods of the
 * components beside its animator, then asks the reverse: whether at least one clip raises each of
 * the two events named here.
 */
using Tiptoe.Engine.Animation;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>Every event of a character's clips has a listener, and the events that the weapons wait for are raised.</summary>
internal sealed class ClipEventCheck : IAssetCheck
{
    private const string AttackEvent = nameof(SkillAnimTrigger.OnAttackFrame);

    public IEnumerable<string> Problems(AssetLibrary assets)
    {
        var game = GameManager.Instance;
        foreach (var animator in game.CharacterPrefabs.Select(template => template.AliveAnimator))
        {
            // Without a controller the list is empty, so the first loop finds nothing and the
            // second reports both events as missing.
            var clips = animator.Controller?.States.Select(state => state.Clip).OfType<AnimationClip>().Distinct().ToList() ?? [];
            var name = animator.SceneObject.Root.Name;
            foreach (var method in clips.SelectMany(clip => clip.Events.Keys).Distinct())
            {
                // GetMethod without flags finds only public methods, so a private handler counts
                // as no listener.
                if (!animator.SceneObject.Components.Any(part => part.GetType().GetMethod(method) != null))
                    yield return $"{name} has no listener for the clip event {method}";
            }

            foreach (var method in new[] { AttackEvent, nameof(SkillAnimTrigger.OnPutDown) })
            {
                if (!clips.Exists(clip => clip.Events.ContainsKey(method)))
                    yield return $"no clip of {name} raises {method}";
            }
        }
    }
}
