/*
 * Turns a level's stored list of elements back into a node tree, in one synchronous run.
 * GenObjLevel reads the list, has Build make the tree and then reports success or failure through
 * a callback. Build descends from the root through groups and parts to the parts' children, taking
 * elements out of the shared pending list as it places them. Elements name their parents by
 * sibling index, so creation order matters.
 */
using System.Globalization;

namespace Omvik;

/// <summary>A developer's tool: rebuilds a captured hierarchy of 3D objects from its packaged, compressed text.</summary>
public static partial class ToolGenLevel
{
    private const int None = -1;

    public static void GenObjLevel(int level, Action<Node>? OnDoneGenObjLevel, Action? onFail, Action? onWait)
    {
        onWait?.Invoke();
        var began = Phone.Clock.GetTimestamp();
        if (Read(level) is not { } pending || Build(pending) is not { } root)
        {
            onFail?.Invoke();
            return;
        }
        Log.Info(Phone.Clock.GetElapsedTime(began).TotalSeconds.ToString(CultureInfo.InvariantCulture));
        OnDoneGenObjLevel?.Invoke(root);
    }

    private static List<CacheInfoObj>? Read(int level)
    {
        if (World.Current.Resources.Text($"Levels/LV {level}") is { } packed)
            return Extension.DecompressData(packed) is { } json ? Json.Read<CacheLevel>(json).cacheInfoObjs : null;
        Log.Error($"Không tìm thấy dữ liệu của level {level}");
        return null;
    }

    /// <returns>Null when some elements fit nowhere. What was built by then stays in the scene.</returns>
    private static Node? Build(List<CacheInfoObj> pending)
    {
        var root = Make(World.Current.Scenes.Active, pending[0].cacheInfoBase, null);
        // The first record is the root itself; left in the list, it would be taken for a group or
        // counted as a leftover.
        pending.RemoveAt(0);
        var groups = Take(pending, None, None);
        Log.Info($"cacheInfoObjs.Count: {pending.Count}");
        foreach (var element in groups)
        {
            var group = Make(root, element.cacheInfoBase, null);
            foreach (var part in MakeChildren(group, pending, None))
                MakeChildren(part, pending, group.SiblingIndex);
        }
        if (pending.Count == 0)
            return root;
        Log.Error($"Vẫn còn dư {pending.Count} obj chưa được sinh!\n{Json.Write(pending)}");
        return null;
    }

    /// <summary>
    /// Sorts because the live SiblingIndex of these nodes is the key by which the next level down
    /// finds its parent.
    /// </summary>
    private static List<Node> MakeChildren(Node parent, List<CacheInfoObj> pending, int grandParentIndex) =>
    [
        .. Take(pending, parent.SiblingIndex, grandParentIndex).OrderBy(element => element.cacheInfoBase.SiblingIndex)
            .Select(element => Make(parent, element.cacheInfoBase, element.cacheInfoMesh)),
    ];

    private static List<CacheInfoObj> Take(List<CacheInfoObj> pending, int parentIndex, int grandParentIndex)
    {
        var taken = pending.FindAll(Belongs);
        pending.RemoveAll(Belongs);
        return taken;

        // Both indices are needed: children of part 2 in group 0 carry the pair (2, 0), those of
        // part 2 in group 1 carry (2, 1).
        bool Belongs(CacheInfoObj element) =>
            element.cacheInfoBase.parent_SiblingIndex == parentIndex && element.cacheInfoBase.grandParent_SiblingIndex == grandParentIndex;
    }

    private static Node Make(Node parent, CacheInfoBase info, CacheInfoMesh? mesh)
    {
        var node = parent.Add(info.name);
        node.LocalPosition = info.localPosition.ToVector();
        node.LocalScale = info.localScale.ToVector();
        node.LocalEuler = info.localEulerAngles.ToVector();
        if (mesh != null)
            node.Attach<MeshRenderer>().Mesh = MeshOf(mesh);
        return node;
    }

    private static Mesh MeshOf(CacheInfoMesh info)
    {
        var points = Array.ConvertAll(info.Vertices, vertex => vertex.ToVector());
        var normals = new Vector3[points.Length];
        foreach (var corners in info.Triangles.Chunk(3))
        {
            // Left unnormalised, its length is twice the triangle's area, so larger triangles
            // weigh more. Corners (0,0,0), (1,0,0) and (0,1,0) add (0,0,1) to each corner.
            var normal = Vector3.Cross(points[corners[1]] - points[corners[0]], points[corners[2]] - points[corners[0]]);
            foreach (var corner in corners)
                normals[corner] += normal;
        }
        // A point in no triangle, or whose normals cancel out, sums to zero; normalising that
        // would give NaN, so it points up.
        var vertices = points.Zip(normals, (point, normal) =>
            new MeshVertex(point, normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal), Color.White.Packed));
        // The index conversion throws above 65535 instead of wrapping.
        return new Mesh([.. vertices], Array.ConvertAll(info.Triangles, Convert.ToUInt16))
        {
            TextureCoordinates = Array.ConvertAll(info.UV, point => new Vector2(point.x, point.y)),
        };
    }
}
