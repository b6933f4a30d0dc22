namespace Tiptoe.Game.Characters;

/// <summary>A leaf of a decision tree: the behaviour decided on.</summary>
public sealed class BehaviourNode(CharacterBehaviour behaviour) : DecisionTreeNode
{
    public CharacterBehaviour Behaviour => behaviour;

    public DecisionTreeNode GetTargetNode() => this;
}
