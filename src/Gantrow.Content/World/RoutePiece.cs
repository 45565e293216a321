namespace Gantrow.Content;

/// <summary>A stretch of route that brings its own floor. It is entered at its origin, heading along +z.</summary>
/// <param name="Marks">Where the player passes after the origin; the last is the way out.</param>
sealed record RoutePiece(SceneObject Template, IReadOnlyList<RouteMark> Marks);

/// <param name="Heading">In degrees to the right.</param>
/// <param name="Jump">The step from here to the next mark is a jump.</param>
readonly record struct RouteMark(Vector3 At, float Heading = 0, bool Jump = false);
