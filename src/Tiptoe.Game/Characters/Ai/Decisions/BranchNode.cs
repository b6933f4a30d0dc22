namespace Tiptoe.Game.Characters;

/// <summary>A choice between two behaviours: the right one when the condition holds, else the left.</summary>
public class BranchNode(BehaviourNode leftNode, BehaviourNode rightNode) : DecisionTreeNode
{
    public virtual bool TestCondition() => false;

    public DecisionTreeNode GetTargetNode() => TestCondition() ? rightNode : leftNode;
}
