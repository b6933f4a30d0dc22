using Tiptoe.Engine.Navigation;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

public partial class Character
{
    private const float AgentAcceleration = 50f;
    private const float AgentAngularSpeed = 250f;
    private const float StrayAgentSearchRadius = 100f;

    [Authored] private SceneObject? overSpeedFX;
    private NavAgent? navMeshAgent;

    /// <summary>The navigation agent, added on first use: a player who is steered by hand never needs one.</summary>
    public NavAgent NavMeshAgent => navMeshAgent ??= AddAgent();

    /// <summary>The speed that the role gives, before pickups; halved while stunned.</summary>
    public float RoleSpeed { get; private set; }

    /// <summary>The present speed. Reading it also keeps the over-speed effect in step with the speed bonus.</summary>
    public float Speed
    {
        get
        {
            var bonus = Collector.GetResource(CollectibleType.Speed);
            overSpeedFX?.SetActive(bonus >= Constants.OVERSPEED_THRESHOLD && Collector.GetResource(CollectibleType.Invisible) == 0f);
            return MathF.Max(bonus + RoleSpeed, 0f);
        }
    }

    public bool CanMove
    {
        get;
        set
        {
            field = value;
            if (!value)
                ShowRunning(false);

            navMeshAgent?.Enabled = value;
            if (navMeshAgent is { Enabled: true })
                ResumeAgent(navMeshAgent);
            else
                SoundManager.Instance.StopFootStep();
        }
    }

    public void ShowRunning(bool isRunning) => AliveAnimator.SetBool(CharacterAction.Run.ToAnimatorHashedKey(), isRunning);

    /// <summary>Takes the character out of play while code carries it somewhere.</summary>
    public void BeginReTransform() => (CanMove, CanKill, CanDie) = (false, false, false);

    public void EndReTransform() => (CanDie, CanMove, CanKill) = (true, true, !CharacterWeaponManager.IsNull);

    public void SetPosition(Vector3 position)
    {
        navMeshAgent?.Warp(position);
        Position = position;
    }

    private NavAgent AddAgent() => SceneObject.Add(new NavAgent
    {
        AgentTypeId = NavMeshUti.GetNavMeshAgentID("Humanoid"),
        Acceleration = AgentAcceleration,
        AngularSpeed = AgentAngularSpeed,
        Radius = CharacterController.Radius,
    });

    private void ResumeAgent(NavAgent agent)
    {
        SetAgentStopped(false);
        agent.UpdatePosition = true;
        agent.Warp(Position);
    }

    private void SetAgentStopped(bool isStopped)
    {
        if (navMeshAgent is { IsOnNavMesh: true })
            navMeshAgent.IsStopped = isStopped;
    }

    private void ReturnAgentToMesh()
    {
        if (navMeshAgent is not { IsOnNavMesh: false })
            return;

        if (NavMesh.Sample(Position, StrayAgentSearchRadius, out var nearest))
            navMeshAgent.Warp(nearest);
        navMeshAgent.Enabled = true;
    }
}
