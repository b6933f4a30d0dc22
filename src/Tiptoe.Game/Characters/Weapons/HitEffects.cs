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

    /// <summary>Breaks an object that the attack frame still finds in the world.</summary>
    public static bool Break(SceneObject target, bool isReported = true)
    {
        if (!target.Exists())
            return false;

        if (isReported)
            EventBroker.Instance.EmitDestroyBreakableEvent();
        SimplePool.Spawn(PrefabStorage.Instance.FXObjectBreak, target.Position, Quaternion.Identity);
        PlayAt(SoundManager.Instance.soundData.ObjectBroken, target.Position);
        target.Destroy();
        return true;
    }

    /// <summary>
    /// Breaks an object, and answers false if another shot or blast got there first. Destruction waits for the end of the frame, and
    /// until then the object is put out of reach, so that it is broken and counted only once.
    /// </summary>
    public static bool BreakOnce(SceneObject target, bool isReported = true)
    {
        if (!target.ActiveInHierarchy || !Break(target, isReported))
            return false;

        target.SetActive(false);
        return true;
    }
}
