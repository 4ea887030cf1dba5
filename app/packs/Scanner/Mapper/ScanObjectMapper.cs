/*
 * Reads the server's scan answer into a ScanObject, using the same two keys that ScanController
 * sends.
 */
using Lumo.Remote.Mapping;
using Scanner.Models;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Scanner.Mapper;

public sealed class ScanObjectMapper : DataMapper<ScanObject>
{
    protected override ScanObject ReadFrom(Map data) => new() { uid = Text(data, "object_uid"), context = Text(data, "context") };
}
