namespace Fennox.Desktop;

/// <summary>What all meshes of one camera's picture share.</summary>
readonly record struct Pass(Matrix4x4 ViewProjection, Vector3 Eye, Atmosphere Atmosphere);
