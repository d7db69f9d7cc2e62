namespace Kelmora.Desktop;

/// <summary>The sun and the air of one drawing of models.</summary>
/// <param name="Light">Toward the sun, in the world.</param>
/// <param name="Fog">Start and end depth; equal ends for none.</param>
/// <param name="InkPixels">The width of a character's ink line, in the target's pixels.</param>
/// <param name="InkDepth">Beyond this depth lines grow thinner, so that far models do not drown in ink.</param>
readonly record struct Lighting(Vector3 Light, Color FogColor, Vector2 Fog, float InkPixels, float InkDepth, Vector2 Pixels);
