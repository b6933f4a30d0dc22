namespace Tiptoe.Game.Content;

/// <summary>A prop made of pieces that fly apart.</summary>
public class BreakableObject : Component
{
    public virtual void Break(Vector3 impactPosition) => SceneObject.SetActive(false);
}
