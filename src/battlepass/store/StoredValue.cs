using System.Formats.Nrbf;
using System.Text;

namespace Paxtrel;

/// <summary>
/// The two binary streams that a stored value can be: a boxed 32-bit integer or a string as the root of a
/// message, in the published remoting format. Both are written by hand and read by a decoder that builds no
/// object from the bytes, so a stored value can never make the game run code.
/// </summary>
static class StoredValue
{
    const byte SerializedStreamHeader = 0;
    const byte SystemClassWithMembersAndTypes = 4;
    const byte BinaryObjectString = 6;
    const byte MessageEnd = 11;
    const byte PrimitiveBinaryType = 0;
    const byte Int32PrimitiveType = 8;
    const int RootId = 1;

    public static byte[] Write(int value) => Message(writer =>
    {
        writer.Write(SystemClassWithMembersAndTypes);
        writer.Write(RootId);
        writer.Write("System.Int32");
        writer.Write(1); // member count
        writer.Write("m_value");
        writer.Write(PrimitiveBinaryType);
        writer.Write(Int32PrimitiveType);
        writer.Write(value);
    });

    public static byte[] Write(string value) => Message(writer =>
    {
        writer.Write(BinaryObjectString);
        writer.Write(RootId);
        writer.Write(value);
    });

    /// <summary>The root, which must be of kind <typeparamref name="T"/>; anything else throws.</summary>
    public static T Read<T>(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes, writable: false);
        var root = NrbfDecoder.Decode(stream, leaveOpen: true);
        if (stream.Position != stream.Length) throw new FormatException("The stored stream goes on after its end.");
        return root is PrimitiveTypeRecord<T> primitive
            ? primitive.Value
            : throw new FormatException($"The stored value is a {root.RecordType}, not a {typeof(T).Name}.");
    }

    static byte[] Message(Action<BinaryWriter> writeRoot)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(SerializedStreamHeader);
            writer.Write(RootId);
            writer.Write(-1); // header id
            writer.Write(1); // major version
            writer.Write(0); // minor version
            writeRoot(writer);
            writer.Write(MessageEnd);
        }
        return stream.ToArray();
    }
}
