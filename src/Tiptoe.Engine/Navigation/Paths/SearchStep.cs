namespace Tiptoe.Engine.Navigation;

/// <summary>The cheapest way into a triangle that a path search has found so far.</summary>
internal readonly record struct SearchStep(
    int Search, NavTriangle? From, Portal Through, Vector2 Entry, float Cost, bool IsSettled = false);
