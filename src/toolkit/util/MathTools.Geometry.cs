/*
 * Gives points, lines and triangles in the plane, with distance, crossing and containment tests,
 * and draws them for debugging. The shapes are mutable: Translate and TranslateTo change the point
 * itself, while InvertedY and Center return new objects. Both mirroring and drawing run through
 * the two helpers at the end, Mirror and DrawRay. The drawing methods without arguments use scale
 * 1 and duration 0.
 */
namespace com.norvane.tools.toolkit;

// "InvertedY" mirrors within the unit square: y becomes 1 − y.
public static partial class MathTools
{
    public class Point2D(Vector2 vector)
    {
        const float CrossSize = 0.1f;

        public Vector2 Vector = vector;

        public Point2D() : this(Vector2.Zero) { }

        public Point2D(float x, float y) : this(new Vector2(x, y)) { }

        public float X { get => Vector.X; set => Vector.X = value; }
        public float Y { get => Vector.Y; set => Vector.Y = value; }

        public float Distance(Point2D otherPoint) => Distance(otherPoint.Vector);

        public float Distance(Vector2 otherPoint) => Vector2.Distance(Vector, otherPoint);

        /// <summary>The squared distance.</summary>
        public float SqrtDistance(Point2D otherPoint) => SqrtDistance(otherPoint.Vector);

        /// <inheritdoc cref="SqrtDistance(Point2D)"/>
        public float SqrtDistance(Vector2 otherPoint) => Vector2.DistanceSquared(Vector, otherPoint);

        /// <summary>
        /// The direction is normalised first, so only its heading counts and the distance alone
        /// sets how far the point goes.
        /// </summary>
        public void Translate(Vector2 direction, float distance) => Translate(direction.Normalised() * distance);

        public void Translate(Vector2 translationVector) => Vector += translationVector;

        /// <summary>Goes a share of the way: 0 stays, 1 arrives.</summary>
        public void TranslateTo(Point2D destinationPoint, float relativeDistance) =>
            Translate((destinationPoint.Vector - Vector) * relativeDistance);

        public Point2D InvertedY() => new(Mirror(Vector));

        public void DebugDraw() => DebugDraw(Color.Green, 1, 0);

        public void DebugDraw(Color color, float scale, float duration)
        {
            // Two diagonals through the point form an X. At scale 1 the point (1, 1) gives strokes
            // from (0.9, 0.9) to (1.1, 1.1) and from (0.9, 1.1) to (1.1, 0.9).
            foreach (var arm in (ReadOnlySpan<Vector2>)[new(CrossSize, CrossSize), new(CrossSize, -CrossSize)])
                DrawRay((Vector - arm) * scale, 2 * arm * scale, color, duration);
        }
    }

    public class Line2D(Vector2 position, Vector2 direction)
    {
        public Vector2 Position = position;
        public Vector2 Direction = direction;

        /// <summary>
        /// Needs at least two points, or the indexing throws; further ones are ignored. The second
        /// is turned into an offset from the first.
        /// </summary>
        public Line2D(Vector2[] points) : this(points[0], points[1] - points[0]) { }

        /// <summary>Where the two infinite lines cross. Always true; for parallel lines the point is not finite.</summary>
        public bool IntersectsLine(Line2D otherLine, out Point2D intersectionPoint)
        {
            // Crossing with the other direction removes the other line's unknown and leaves the
            // multiple of Direction to go. From (0, 0) along (1, 1) against (2, 0) along (0, 1)
            // this is 2 / 1 = 2, so they meet at (2, 2).
            var along = Vector2.Cross(otherLine.Position - Position, otherLine.Direction)
                / Vector2.Cross(Direction, otherLine.Direction);
            intersectionPoint = new(Position + Direction * along);
            return true;
        }

        /// <summary>
        /// A direction is a difference of two points, so the 1 in 1 − y cancels out and only the
        /// sign of Y turns.
        /// </summary>
        public Line2D InvertedY() => new(Mirror(Position), Direction with { Y = -Direction.Y });

        public void DebugDraw() => DebugDraw(Color.Red, 1, 0);

        public void DebugDraw(Color color, float scale, float duration) =>
            DrawRay(Position * scale, Direction * scale, color, duration);

        public void DebugDrawRay() => DebugDraw();

        public void DebugDrawRay(Color color, float scale, float duration) => DebugDraw(color, scale, duration);
    }

    /// <summary>Note the order of the corners in the constructor: A, C, B.</summary>
    public class Triangle2D(Vector2 pointA, Vector2 pointC, Vector2 pointB)
    {
        public Vector2 A = pointA;
        public Vector2 B = pointB;
        public Vector2 C = pointC;

        /// <summary>Whether p lies on the line a–b, or on the same side of it as c.</summary>
        public static bool PointInTriangleSameSide(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
            Vector2.Cross(b - a, c - a) * Vector2.Cross(b - a, p - a) >= 0;

        public bool PointInside(Point2D point) => PointInside(point.Vector);

        /// <summary>
        /// Each edge is tested against the corner opposite it, so the corners may run either way
        /// round, and points on an edge count as inside. For (0, 0), (1, 0), (0, 1) the point (1,
        /// 1) fails at the edge B–C, where the product is −1.
        /// </summary>
        public bool PointInside(Vector2 point) =>
            PointInTriangleSameSide(point, A, B, C)
            && PointInTriangleSameSide(point, B, C, A)
            && PointInTriangleSameSide(point, C, A, B);

        public Point2D Center() => new((A + B + C) / 3);

        public Triangle2D InvertedY() => new(Mirror(A), Mirror(B), Mirror(C));

        public void DebugDraw() => DebugDraw(Color.Blue, 1, 0);

        public void DebugDraw(Color color, float scale, float duration) => DrawEdges(color, scale, scale, duration);

        public void DebugDrawRay() => DebugDraw();

        public void DebugDrawRay(Color color, float scale, float duration) => DrawEdges(color, scale, 1, duration);

        /// <summary>
        /// With both scales equal the triangle stays closed; with an edge scale of 1 only the
        /// starting corners move and the edges keep their length.
        /// </summary>
        void DrawEdges(Color color, float cornerScale, float edgeScale, float duration)
        {
            foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[(A, B), (B, C), (C, A)])
                DrawRay(from * cornerScale, (to - from) * edgeScale, color, duration);
        }
    }

    static Vector2 Mirror(Vector2 point) => new(point.X, 1 - point.Y);

    /// <summary>
    /// The second argument is an offset from the start, not an end point.
    /// </summary>
    static void DrawRay(Vector2 start, Vector2 along, Color color, float duration) =>
        DebugDrawing.LastingLine(start.WithZ(), (start + along).WithZ(), color, duration);
}
