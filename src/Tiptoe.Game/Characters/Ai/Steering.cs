using Tiptoe.Engine.Navigation;

namespace Tiptoe.Game.Characters;

/// <summary>The ways in which bots drive their agents and turn towards things.</summary>
internal static class Steering
{
    /// <summary>With no more than this left to go, an agent counts as having arrived.</summary>
    public const float ArrivalDistance = 0.5f;

    private const float CloseQuarters = 5f;
    private const float FacingSharpness = 4f;

    extension(NavAgent agent)
    {
        public bool HasArrived => agent.RemainingDistance <= ArrivalDistance;

        public void Drive(float speed)
        {
            agent.IsStopped = false;
            agent.Speed = speed;
        }
    }

    extension(Character character)
    {
        /// <summary>The spot on the chaser's side of a target from which its view cone just reaches it.</summary>
        public Vector3 StandOffPoint(Vector3 target)
        {
            var reach = character.fovMeshFilter.Mesh?.Bounds.Extents.Length() ?? 0f;

            // Bots pass through each other. One that stands right on its target cannot see it, and has to step back.
            var side = character.Position.IsNear(target) ? -character.SceneObject.Forward : (character.Position - target).Normalized;
            var spot = target + side * reach;
            return NavMesh.Sample(spot, reach, out var onMesh) ? onMesh : target;
        }

        /// <summary>Close up, keeps facing the target wherever the feet go; further off, leaves turning to the agent.</summary>
        public void FaceWhenClose(Vector3 target)
        {
            if (Vector3.Distance(character.Position, target) is > 0f and < CloseQuarters)
                character.FaceSmoothly(target);
            else
                character.NavMeshAgent.UpdateRotation = true;
        }

        public void FaceSmoothly(Vector3 target)
        {
            character.NavMeshAgent.UpdateRotation = false;
            var blend = 1f - MathF.Exp(-FacingSharpness * Time.Delta);
            character.Rotation = Quaternion.Slerp(character.Rotation, Quaternion.LookRotation(target - character.Position), blend);
        }

        public void TurnTowards(Vector3 target, float degreesPerSecond) => character.Rotation =
            Quaternion.RotateTowards(
                character.Rotation, Quaternion.LookRotation(target - character.Position), degreesPerSecond * Time.Delta);
    }
}
