/*
 * Writes a dictionary of texts by hand as the records that .NET's binary formatter uses, and reads
 * such bytes back through NrbfDecoder. Write puts down a header, the map, its comparer, the array
 * of pairs if there are any, and an end mark. The map's record refers ahead to the comparer and
 * the array by id, so those ids must match the records that follow. Read hands the bytes to Decode
 * and turns whatever goes wrong there into InvalidDataException, the one kind that callers need to
 * catch.
 */
using System.Formats.Nrbf;

namespace Frolvane.Game;

/// <summary>A map of texts in the MS-NRBF format. Reading creates no object of a type that the bytes name.</summary>
internal static class NrbfMap
{
    private const string Text = "[System.String, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]";
    private const string MapType = $"System.Collections.Generic.Dictionary`2[{Text},{Text}]";
    private const string ComparerType = $"System.Collections.Generic.GenericEqualityComparer`1[{Text}]";
    private const string PairType = $"System.Collections.Generic.KeyValuePair`2[{Text},{Text}]";
    private const string PairsMember = "KeyValuePairs";

    /// <summary>
    /// Ids must differ within one stream. The map, comparer and array take 1 to 3, and the pairs
    /// with their texts count on from 4.
    /// </summary>
    private const int MapId = 1;
    private const int ComparerId = 2;
    private const int PairsId = 3;
    private const int FirstPairId = 4;
    private const int SmallestHashSize = 3;
    private const byte Int32Primitive = 8;

    /// <summary>
    /// These are the format's codes. Primitive and SystemClass need further type information after
    /// the list of kinds, while String needs none.
    /// </summary>
    private enum MemberKind : byte { Primitive = 0, String = 1, SystemClass = 3 }

    /// <exception cref="InvalidDataException">The bytes are not a whole map of texts.</exception>
    public static Dictionary<string, string> Read(byte[] bytes)
    {
        try
        {
            // Decode's own refusals pass the filter below unwrapped and keep their short messages.
            return Decode(bytes);
        }
        catch (Exception problem) when (problem is not InvalidDataException)
        {
            // The decoder reports damage through many kinds of exception.
            throw new InvalidDataException($"It is damaged ({problem.Message})", problem);
        }
    }

    public static byte[] Write(Dictionary<string, string> map)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        // The header names the map as the root object, then gives a header id of -1 and format
        // version 1.0.
        writer.Record(SerializationRecordType.SerializedStreamHeader, MapId, -1, 1, 0);
        WriteMap(writer, map.Count);
        // The comparer has no members, so its class header is already the whole record.
        writer.Class(ComparerId, ComparerType);
        if (map.Count > 0)
            WritePairs(writer, map);
        writer.Record(SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }

    private static Dictionary<string, string> Decode(byte[] bytes)
    {
        if (NrbfDecoder.Decode(new MemoryStream(bytes)) is not ClassRecord root
            || !root.TypeNameMatches(typeof(Dictionary<string, string>)))
            throw new InvalidDataException("It is not a map of texts.");

        // An empty map has no pairs at all. Any other without them must not pass for empty, or it would wipe the save.
        if (!root.HasMember(PairsMember) && root.GetInt32("HashSize") == 0)
            return [];

        // A few bytes can claim billions of empty items.
        if (root.GetArrayRecord(PairsMember) is not SZArrayRecord<SerializationRecord> pairs || pairs.Length > bytes.Length)
            throw new InvalidDataException("Its pairs are damaged.");
        // A null item, an item that is no class, a null key or a repeated key throws here, and
        // Read reports it as damage. A null value is let through as an empty text.
        return pairs.GetArray(allowNulls: false).Cast<ClassRecord>()
            .ToDictionary(pair => pair.GetString("key")!, pair => pair.GetString("value") ?? "");
    }

    /// <summary>
    /// The format wants names, kinds, type information and values in one shared order, so a new
    /// member has to be added at the same place in all four.
    /// </summary>
    private static void WriteMap(BinaryWriter writer, int count)
    {
        bool hasPairs = count > 0;
        string[] members = ["Version", "Comparer", "HashSize"];
        writer.Class(MapId, MapType, hasPairs ? [.. members, PairsMember] : members);
        writer.Kinds(MemberKind.Primitive, MemberKind.SystemClass, MemberKind.Primitive);
        if (hasPairs)
            writer.Kinds(MemberKind.SystemClass);
        writer.Write(Int32Primitive);
        writer.Write(ComparerType);
        writer.Write(Int32Primitive);
        if (hasPairs)
            writer.Write(PairType + "[]");

        // The values start here. Version simply takes the count, and Decode doesn't look at it.
        writer.Write(count);
        writer.Record(SerializationRecordType.MemberReference, ComparerId);
        // One pair gives 3 and ten pairs give 10. Zero is kept for the empty map, which Decode
        // recognises by it.
        writer.Write(hasPairs ? Math.Max(count, SmallestHashSize) : 0);
        if (hasPairs)
            writer.Record(SerializationRecordType.MemberReference, PairsId);
    }

    private static void WritePairs(BinaryWriter writer, Dictionary<string, string> map)
    {
        const byte Flat = 0;
        const int Rank = 1;
        writer.Record(SerializationRecordType.BinaryArray, PairsId);
        writer.Write(Flat);
        writer.Write(Rank);
        writer.Write(map.Count);
        writer.Kinds(MemberKind.SystemClass);
        writer.Write(PairType);

        // Pairs are values, to which nothing refers, and such records have negative ids. The first describes the type for all.
        int id = FirstPairId;
        // Each pair uses three ids: the first is -4 with texts 5 and 6, the second -7 with texts 8
        // and 9.
        foreach (var (key, value) in map)
        {
            if (id == FirstPairId)
            {
                writer.Class(-id, PairType, "key", "value");
                writer.Kinds(MemberKind.String, MemberKind.String);
            }
            else
            {
                // This short record points back to the layout of record -4, so no names or kinds
                // follow it.
                writer.Record(SerializationRecordType.ClassWithId, -id, -FirstPairId);
            }
            writer.String(id + 1, key);
            writer.String(id + 2, value);
            id += 3;
        }
    }

    private static void Record(this BinaryWriter writer, SerializationRecordType type, params int[] numbers)
    {
        writer.Write((byte)type);
        Array.ForEach(numbers, writer.Write);
    }

    /// <summary>
    /// Writes just the start of a class record. A caller that passes members must go on with their
    /// kinds, type information and values.
    /// </summary>
    private static void Class(this BinaryWriter writer, int id, string typeName, params string[] members)
    {
        writer.Record(SerializationRecordType.SystemClassWithMembersAndTypes, id);
        writer.Write(typeName);
        writer.Write(members.Length);
        Array.ForEach(members, writer.Write);
    }

    private static void Kinds(this BinaryWriter writer, params MemberKind[] kinds) =>
        Array.ForEach(kinds, kind => writer.Write((byte)kind));

    private static void String(this BinaryWriter writer, int id, string text)
    {
        writer.Record(SerializationRecordType.BinaryObjectString, id);
        // BinaryWriter's own form, a 7-bit encoded length and then UTF-8, is also the one the
        // format prescribes.
        writer.Write(text);
    }
}
