using System.Runtime.InteropServices;

namespace Gleamhollow.Engine;

/// <summary>A piece of a model that moves by itself, such as a lid; without a mesh, a marker such as a muzzle.</summary>
public sealed record ModelPart(string Name, Vector3 Position, Mesh? Mesh);

/// <summary>A packaged 3D template: its mesh, the points of its convex hull, centred on the origin, and its child parts.</summary>
public sealed record Model(Mesh Mesh, Vector3[] Hull, ModelPart[] Parts)
{
    public static Model Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var mesh = ReadMesh(reader)!;
        var hull = ReadArray<Vector3>(reader);
        var parts = new ModelPart[reader.ReadInt32()];
        for (var i = 0; i < parts.Length; i++)
            parts[i] = new ModelPart(reader.ReadString(), ReadArray<Vector3>(reader)[0], ReadMesh(reader));
        return new Model(mesh, hull, parts);
    }

    public byte[] Pack()
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        WriteMesh(writer, Mesh);
        WriteArray<Vector3>(writer, Hull);
        writer.Write(Parts.Length);
        foreach (var part in Parts)
        {
            writer.Write(part.Name);
            WriteArray(writer, [part.Position]);
            WriteMesh(writer, part.Mesh);
        }
        return stream.ToArray();
    }

    private static Mesh? ReadMesh(BinaryReader reader) =>
        reader.ReadBoolean() ? new Mesh(ReadArray<MeshVertex>(reader), ReadArray<ushort>(reader)) : null;

    private static void WriteMesh(BinaryWriter writer, Mesh? mesh)
    {
        writer.Write(mesh != null);
        if (mesh == null)
            return;
        WriteArray(writer, mesh.Vertices);
        WriteArray(writer, mesh.Indices);
    }

    private static T[] ReadArray<T>(BinaryReader reader) where T : struct
    {
        var items = new T[reader.ReadInt32()];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }

    private static void WriteArray<T>(BinaryWriter writer, ReadOnlySpan<T> items) where T : struct
    {
        writer.Write(items.Length);
        writer.Write(MemoryMarshal.AsBytes(items));
    }
}
