/*
 * Reads a group in full but writes only its uid and label, so a written group that is read back
 * loses its golden flag and twin links.
 */
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Models.Mapper;

public sealed class GroupsMapper : DataMapper<Group>
{
    public override Map Write(Group obj) => new() { ["uid"] = obj.uid, ["label"] = obj.label };

    /// <summary>
    /// Swappable stays null when the server is silent, which leaves the decision to the default in
    /// Group.
    /// </summary>
    protected override Group ReadFrom(Map data) => new(new Map
    {
        [nameof(Group.uid)] = Text(data, "uid"),
        [nameof(Group.label)] = Text(data, "label"),
        [nameof(Group.swappable)] = Reader.BoolNullable(data, "swappable"),
        [nameof(Group.golden)] = Reader.Bool(data, "golden"),
        [nameof(Group.golden_version_of)] = Text(data, "golden_version_of"),
        [nameof(Group.regular_version_of)] = Text(data, "regular_version_of"),
    });
}
