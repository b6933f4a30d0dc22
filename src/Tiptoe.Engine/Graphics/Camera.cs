namespace Tiptoe.Engine.Graphics;

/// <summary>A view along its object's forward axis, drawn to the window or into a picture. Screen points have y up.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The running camera tagged <see cref="MainTag"/>, or failing that the first that draws to the window.</summary>
    public static Camera? Main => GraphicsSystem.Current.FindMainCamera();

    /// <summary>The vertical angle of view.</summary>
    [Authored] public float FieldOfView { get; set; } = 60f;

    [Authored] public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    [Authored] public float OrthographicSize { get; set; } = 5f;

    [Authored] public float Near { get; set; } = 0.5f;
    [Authored] public float Far { get; set; } = 250f;

    /// <summary>Beyond this depth only large things, such as scenery, are drawn.</summary>
    [Authored] public float DetailDistance { get; set; } = float.PositiveInfinity;

    [Authored] public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Layers left out of <see cref="CullingMask"/>; shorter to write when they are few.</summary>
    [Authored] public LayerMask HiddenLayers { get; set; }

    /// <summary>Cameras draw by rising order.</summary>
    [Authored] public int Order { get; set; }

    [Authored] public CameraClear Clear { get; set; }
    [Authored] public Color Background { get; set; } = Color.Black;

    /// <summary>With a size in pixels, the camera draws into <see cref="Texture"/> instead of the window.</summary>
    [Authored] public Vector2 TextureSize { get; set; }

    /// <summary>What the camera sees, as a picture for widgets; null when it draws to the window.</summary>
    public Sprite? Texture => field ??= TextureSize == Vector2.Zero ? null : Sprite.ForCamera(TextureSize);

    public Vector2 PixelSize => Texture?.Size ?? Screen.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>From the view's space to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2f * OrthographicSize * Aspect, 2f * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegreesToRadians, Aspect, Near, Far);

    public bool Sees(int layer) => (CullingMask & ~HiddenLayers).Contains(layer);

    /// <summary>How large things look at a distance along the camera's axis.</summary>
    public float PixelsPerMetre(float depth) => PixelSize.Y / ViewSizeAt(depth).Y;

    /// <summary>x and y run from 0 to 1 across the view; z is the distance along the camera's axis, negative behind it.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = SceneObject.InverseTransformDirection(world - Position);
        var depth = local.Z == 0f ? Near : local.Z;
        return new(local.AsVector2() / ViewSizeAt(depth) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport) =>
        Position + Rotation * new Vector3((viewport.AsVector2() - new Vector2(0.5f)) * ViewSizeAt(viewport.Z), viewport.Z);

    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToViewportPoint(world) * new Vector3(PixelSize, 1f);

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(screen / new Vector3(PixelSize, 1f));

    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 screen)
    {
        var origin = ScreenToWorldPoint(new(screen, Near));
        return (origin, (ScreenToWorldPoint(new(screen, Far)) - origin).Normalized);
    }

    protected override void OnEnable() => GraphicsSystem.Current.Cameras.Add(this);

    protected override void OnDisable() => GraphicsSystem.Current.Cameras.Remove(this);

    private Vector2 ViewSizeAt(float depth) =>
        new Vector2(Aspect, 1f) * 2f * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2f));
}
