/*
 * Defines a table row that pairs two whole numbers, a starting aptitude and a target rarity, with
 * a text and two animation colors, all held as plain values without checks. TableFile.DecodeRows
 * can turn a table file into a list of these rows, in file order. The member numbers 1 to 5 are
 * the file format: a value is matched by its number, so a number must not be changed or reused
 * while tables written with it exist.
 */
using ProtoBuf;

namespace m;

[ProtoContract(Name = "AptitudeStringConfig")]
public partial class AptitudeStringConfig : IExtensible
{
    private IExtension? extensionObject;

    private int _AptitudeStartFrom;
    [ProtoMember(1, IsRequired = true, Name = "AptitudeStartFrom")]
    public int AptitudeStartFrom
    {
        get => _AptitudeStartFrom;
        set => _AptitudeStartFrom = value;
    }

    private int _TargetRarityID;
    [ProtoMember(2, IsRequired = true, Name = "TargetRarityID")]
    public int TargetRarityID
    {
        get => _TargetRarityID;
        set => _TargetRarityID = value;
    }

    private string? _ApptitudeString;
    [ProtoMember(3, IsRequired = true, Name = "ApptitudeString")]
    public string? ApptitudeString
    {
        get => _ApptitudeString;
        set => _ApptitudeString = value;
    }

    /// <summary>
    /// Both colors are kept as the text in the table; parsing is left to the reader, which has to
    /// allow for null when a row lacks the field.
    /// </summary>
    private string? _AnimationStartColor;
    [ProtoMember(4, IsRequired = true, Name = "AnimationStartColor")]
    public string? AnimationStartColor
    {
        get => _AnimationStartColor;
        set => _AnimationStartColor = value;
    }

    private string? _AnimationEndColor;
    [ProtoMember(5, IsRequired = true, Name = "AnimationEndColor")]
    public string? AnimationEndColor
    {
        get => _AnimationEndColor;
        set => _AnimationEndColor = value;
    }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
