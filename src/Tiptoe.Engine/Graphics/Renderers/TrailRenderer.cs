/*
 * Records the object's path as timed marks and turns them into a strip with two vertices per mark,
 * rebuilt for each camera. OnLateFrame drops the marks that have outlived Lifetime, then adds or
 * moves the newest while Emitting is on. Marks stay in order of time, and JoinsPrevious splits
 * them into separate stretches, so a pause in emission leaves a gap.
 */
namespace Tiptoe.Engine.Graphics;

/// <summary>A ribbon along the path that its object has lately taken. A texture runs from the head (u = 0) to the tail.</summary>
public sealed class TrailRenderer : Renderer
{
    private readonly List<Mark> marks = [];
    private readonly Mesh ribbon = new();
    private bool wasEmitting;

    /// <summary>How many seconds the ribbon lasts behind the object.</summary>
    [Authored] public float Lifetime { get; set; } = 0.5f;

    [Authored] public bool Emitting { get; set; } = true;

    [Authored] public float StartWidth { get; set; } = 0.5f;

    [Authored] public float EndWidth { get; set; }

    [Authored] public Color StartColor { get; set; } = Color.White;

    [Authored] public Color EndColor { get; set; } = Color.White with { A = 0f };

    /// <summary>The least distance between two bends of the ribbon.</summary>
    [Authored] public float Spacing { get; set; } = 0.3f;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Position, new(StartWidth));
            foreach (var mark in marks)
                bounds = bounds.Including(Bounds.Around(mark.Position, new(StartWidth)));
            return bounds;
        }
    }

    public void Clear()
    {
        marks.Clear();
        wasEmitting = false;
    }

    internal override DrawItem Describe(Camera camera)
    {
        ribbon.Clear();
        for (var i = 0; i < marks.Count; i++)
            AddRung(i, camera.Position);
        return Item(ribbon, Matrix4x4.Identity, Material.Flat);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        // The oldest mark is at the front, so the loop can end at the first one still young
        // enough. This runs even when not emitting, which lets a finished ribbon shrink away.
        while (marks is [var oldest, ..] && Time.Now - oldest.Time >= Lifetime)
            marks.RemoveAt(0);
        if (Emitting)
            FollowObject();
        // Kept for the next frame: the first mark after a pause gets JoinsPrevious false and
        // starts a new stretch.
        wasEmitting = Emitting;
    }

    private void FollowObject()
    {
        // The newest mark rides on the object until it is far enough from the one before to be left behind.
        var head = new Mark(Position, Time.Now, JoinsPrevious: wasEmitting);
        // Only a joined mark may be moved, so the first of a stretch stays where it began. With
        // Spacing 0.3, a last mark 0.2 from the one before is replaced by the head; at 0.35 it
        // stays and the head is added after it.
        if (wasEmitting && marks is [.., var before, { JoinsPrevious: true } last]
            && Vector3.Distance(before.Position, last.Position) < Spacing)
            marks[^1] = head;
        else
            marks.Add(head);
    }

    private void AddRung(int index, Vector3 eye)
    {
        var mark = marks[index];
        // The mark at index 0 may have lost its predecessor to age, so its flag is ignored.
        var joinsPrevious = index > 0 && mark.JoinsPrevious;
        var from = joinsPrevious ? marks[index - 1] : mark;
        var to = index + 1 < marks.Count && marks[index + 1].JoinsPrevious ? marks[index + 1] : mark;
        var age = Maths.InverseLerp(0f, Lifetime, Time.Now - mark.Time);
        // Crossing the path's direction with the line to the eye gives a side at right angles to
        // both, which turns the ribbon's flat face to the camera.
        var side = Vector3.Cross(to.Position - from.Position, eye - mark.Position).Normalized * Maths.Lerp(StartWidth, EndWidth, age) / 2f;
        var color = Color.Lerp(StartColor, EndColor, age);

        var left = ribbon.AddVertex(new(mark.Position - side, Vector3.Up, new(age, 0f), color));
        var right = ribbon.AddVertex(new(mark.Position + side, Vector3.Up, new(age, 1f), color));
        if (!joinsPrevious)
            return;

        // Each mark adds exactly two vertices, so left - 2 and right - 2 are the previous mark's
        // pair.
        ribbon.AddTriangle(left - 2, left, right);
        ribbon.AddTriangle(left - 2, right, right - 2);
    }

    private readonly record struct Mark(Vector3 Position, float Time, bool JoinsPrevious);
}
