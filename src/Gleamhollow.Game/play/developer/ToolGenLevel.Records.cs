/*
 * Holds a level's objects as plain records: names, transforms, places in the hierarchy and
 * optional meshes. The longer constructors round every coordinate through Point2 and Point3, which
 * share Round, while values assigned straight to the fields are kept as they are.
 */
namespace Omvik;

public static partial class ToolGenLevel
{
    private const int Decimals = 3;

    /// <summary>
    /// Going through decimal makes ties exact, and they go to the even digit: 0.0125 becomes 0.012,
    /// and 0.0135 becomes 0.014. NaN, infinity and values beyond decimal's range throw.
    /// </summary>
    private static float Round(float value) => (float)Math.Round((decimal)value, Decimals, MidpointRounding.ToEven);

    /// <summary>The root, followed by its descendants down to the third level.</summary>
    public sealed class CacheLevel
    {
        public List<CacheInfoObj> cacheInfoObjs = [];
    }

    public sealed class CacheInfoObj
    {
        public CacheInfoBase cacheInfoBase = new();
        public CacheInfoMesh? cacheInfoMesh;
    }

    /// <summary>
    /// The empty parameter list keeps new() available beside the longer constructor, and
    /// CacheInfoObj relies on it.
    /// </summary>
    public sealed class CacheInfoBase()
    {
        public string name = "";
        public Point3 localPosition, localScale, localEulerAngles;

        /// <summary>The root counts as neither parent nor grandparent: −1 stands for it, and for none.</summary>
        public int SiblingIndex, parent_SiblingIndex, grandParent_SiblingIndex;

        public CacheInfoBase(string n, int index, int parentIndex, int grandParentIndex, Point3 lP, Point3 lS, Point3 lEA) : this()
        {
            (name, SiblingIndex, parent_SiblingIndex, grandParent_SiblingIndex) = (n, index, parentIndex, grandParentIndex);
            (localPosition, localScale, localEulerAngles) = (lP.Rounded(), lS.Rounded(), lEA.Rounded());
        }
    }

    public sealed class CacheInfoMesh()
    {
        public bool isCube;
        public Point2[] UV = [];
        public Point3[] Vertices = [];
        public int[] Triangles = [];

        /// <summary>Takes the arrays over, and rounds them in place.</summary>
        public CacheInfoMesh(bool isC, Point2[] uv, Point3[] vertices, int[] triangles) : this()
        {
            (isCube, UV, Vertices, Triangles) = (isC, uv, vertices, triangles);
            // The loop variable is a reference into the array, so the assignment changes the
            // element and not a copy. Length and order stay the same, so Triangles needs no
            // change.
            foreach (ref var point in uv.AsSpan())
                point = point.Rounded();
            foreach (ref var point in vertices.AsSpan())
                point = point.Rounded();
        }
    }

    public record struct Point2(float x, float y)
    {
        public readonly Point2 Rounded() => new(Round(x), Round(y));
    }

    public record struct Point3(float x, float y, float z)
    {
        public readonly Point3 Rounded() => new(Round(x), Round(y), Round(z));

        /// <summary>
        /// Does no rounding of its own.
        /// </summary>
        public readonly Vector3 ToVector() => new(x, y, z);
    }
}
