/*
 * Publishes a tournament's content from a source folder into an output folder, then clears out
 * what the run did not use. Bad arguments return 2, invalid content returns 1 and success returns
 * 0.
 */
using Tournament.Publishing;

if (args is not [var source, var target, .. var rest])
{
    Console.Error.WriteLine("Usage: Tournament SOURCE OUTPUT [CACHE]");
    return 2;
}

try
{
    var cache = new RenderCache(rest is [{ Length: > 0 } folder] ? folder : RenderCache.DefaultFolder);
    var printer = new Printer(new ArtLibrary(Path.Combine(source, "art")), cache);
    var output = new OutputFolder(target);
    new Publisher(Edition.Load(Path.Combine(source, "data")), printer, output).Publish(Path.Combine(source, "texts"));
    // Has to follow Publish, because it deletes each file under "packaged" and "hosted" that this
    // run did not write.
    output.RemoveLeftovers();
    cache.RemoveUnused();
    return 0;
}
catch (Exception thrown) when (thrown.GetBaseException() is InvalidDataException fault)
{
    Console.Error.WriteLine($"content : error : {fault.Message}");
    return 1;
}
