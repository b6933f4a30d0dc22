/*
 * Leaves the choice of destinations and rests to Wandering, and steps in only when a short ray
 * finds a door ahead. Each tick Act first reports moving or resting, then picks the destination,
 * then collects and ticks the weapon through the base.
 */
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Wanders the level, and turns back at doors.</summary>
public sealed class AIPatroller(Character character) : AIMover(character)
{
    private const float DoorFeelerLength = 1f;
    private const float TurnBackDistance = 10f;

    private readonly Wandering wandering = new(character);

    /// <summary>Draw each rest at random, up to <see cref="RestTime"/>.</summary>
    public bool IsRandomRestTime { get => wandering.IsRandomRestTime; set => wandering.IsRandomRestTime = value; }

    /// <summary>The rest at each destination, in seconds.</summary>
    public float RestTime { get => wandering.RestTime; set => wandering.RestTime = value; }
    private readonly LayerMask doors = Layers.Of(Layer.Door);

    protected override float Pace => 0.75f;

    public override void OnStart() => wandering.BeginRest();

    public override Vector3 GetNextPosition()
    {
        var forward = Character.SceneObject.Forward;
        // The ray starts one unit above the character's position and reaches one unit ahead. While
        // it hits a door, Wandering is not consulted.
        if (!PhysicsQuery.Raycast(Character.Position + Vector3.Up, forward, out _, DoorFeelerLength, doors))
            return wandering.GetNextPosition();

        // The turn is measured from the present heading: 90 or 270 is square to the side and 180
        // straight back, so no draw leads on through the door.
        Agent.SetDestination(Character.Position + Quaternion.Euler(0f, Rng.Range(90, 270), 0f) * forward * TurnBackDistance);
        return Agent.NextPosition;
    }

    protected override void Act()
    {
        SetMovingState(!wandering.IsResting);
        GetNextPosition();
        base.Act();
    }
}
