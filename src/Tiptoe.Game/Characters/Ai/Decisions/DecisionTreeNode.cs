namespace Tiptoe.Game.Characters;

/// <summary>A node of a decision tree, which leads to the node that holds the decision.</summary>
public interface DecisionTreeNode
{
    DecisionTreeNode GetTargetNode();
}
