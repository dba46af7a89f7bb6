using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The player camera's confiner; steering reads from it the correction it made to the camera last frame.</summary>
public sealed class CustomCameraConfiner : CameraConfiner2D { }
