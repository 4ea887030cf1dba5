/*
 * Keeps preferences as plain JSON, since both transforms return the bytes unchanged.
 */
using Engine.Platform;

namespace Desktop.Services;

public sealed class FilePreferences(string path) : FileStore(path, json => json, json => json), IPreferences;
