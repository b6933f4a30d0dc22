namespace Tiptoe.Engine.Mathematics;

/// <summary>What the base library's matrices lack.</summary>
public static class MatrixExtensions
{
    extension(Matrix4x4 m)
    {
        /// <summary>Turns normals as this turns a surface, even one that it squashes flat. They lose their length.</summary>
        public Matrix4x4 ForNormals
        {
            get
            {
                var (x, y, z) = (m.X.AsVector3(), m.Y.AsVector3(), m.Z.AsVector3());
                var cofactors = Matrix4x4.Create(
                    Vector3.Cross(y, z).AsVector4(), Vector3.Cross(z, x).AsVector4(), Vector3.Cross(x, y).AsVector4(), Vector4.Zero);
                var size = MathF.Max(cofactors.X.Length(), MathF.Max(cofactors.Y.Length(), cofactors.Z.Length()));
                return size == 0f ? Matrix4x4.Identity : cofactors * ((m.GetDeterminant() < 0f ? -1f : 1f) / size);
            }
        }
    }
}
