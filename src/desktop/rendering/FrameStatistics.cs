namespace Kelmora.Desktop;

/// <summary>What one frame drew, for measuring a scene.</summary>
/// <param name="Triangles">Of the models, ink lines included.</param>
/// <param name="Pieces">Pieces of models drawn.</param>
/// <param name="Culled">Pieces left out because the camera could not see them.</param>
public readonly record struct FrameStatistics(long Triangles, int Pieces, int Culled);
