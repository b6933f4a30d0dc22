namespace Tiptoe.Engine.Animation;

/// <summary>Where a layer of an animator stands.</summary>
/// <param name="Length">The seconds that one pass of the state's clip takes at normal speed.</param>
/// <param name="NormalizedTime">The passes played so far: 0.5 is halfway through the first.</param>
public readonly record struct AnimatorStateInfo(string Name, float Length, float NormalizedTime);
