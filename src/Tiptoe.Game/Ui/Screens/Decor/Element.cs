namespace Tiptoe.Game.Ui;

/// <summary>One kind of decoration for <see cref="RandomGrassBG"/>.</summary>
public sealed class Element
{
    public string name = "";

    /// <summary>The chance, in tenths, that it takes a grid point which no earlier element took.</summary>
    public int density;

    public SceneObject[] prefabs = [];
}
