using Tiptoe.Engine.Audio;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>What is seen and heard where a weapon lands.</summary>
internal static class HitEffects
{
    public static BloodController Splash(Vector3 position, Vector3 facing)
    {
        var splash = SimplePool.Spawn(PrefabStorage.Instance.BloodController, position, Quaternion.LookRotation(facing));
        splash.SplashBlood();
        return splash;
    }

    public static void Slash(Vector3 position, Vector3 facing) =>
        SimplePool.Spawn(PrefabStorage.Instance.KillerSlash, position, Quaternion.LookRotation(facing)).Play();

    public static void PlayAt(SoundClip clip, Vector3 position) => AudioSource.PlayAt(clip, position, SoundManager.Instance.fxSound.Volume);

    /// <summary>Breaks an object, and answers false if another hit got there first.</summary>
    public static bool Break(SceneObject target, bool isReported = true)
    {
        if (!target.ActiveInHierarchy)
            return false;

        if (isReported)
            EventBroker.Instance.EmitDestroyBreakableEvent();
        SimplePool.Spawn(PrefabStorage.Instance.FXObjectBreak, target.Position, Quaternion.Identity);
        PlayAt(SoundManager.Instance.soundData.ObjectBroken, target.Position);

        // Destruction waits for the end of the frame; until then no second hit may find the object.
        target.SetActive(false);
        target.Destroy();
        return true;
    }
}
