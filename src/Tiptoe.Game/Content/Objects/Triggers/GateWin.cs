/*
 * Ends the level as a win when the player enters, then starts the figures' animations and the
 * particles.
 */
using Tiptoe.Engine.Animation;
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>A finish line: the player who crosses it wins, and the figures beside it celebrate.</summary>
public sealed class GateWin : Component, ITriggerListener
{
    private const int WinStyles = 12;

    [Authored] public List<Animator> Cascaders = [];
    [Authored] private ParticleSystem particleSys = null!;

    /// <summary>
    /// A destroyed gate reads as null here, which lets the assignment in OnCreate replace it with
    /// the next level's gate. While one exists, later gates leave it in place.
    /// </summary>
    public static GateWin? Instance { get => field.OrNull(); private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer)
            return;

        LevelManager.Instance.EndGame(LevelResult.Win);
        foreach (var figure in Cascaders)
        {
            // The style is set before the trigger, so it is in place when the animator reacts.
            figure.SetInteger("WinStyle", Rng.Range(0, WinStyles));
            figure.SetTrigger("Select");
        }

        particleSys.Play();
    }

    protected override void OnCreate() => Instance ??= this;
}
