using Engine.Platform;

namespace Desktop.Services;

/// <summary>One collector's folder and what is kept in it, locked against a second start until disposed.</summary>
public sealed class ProfileFolder : IDisposable
{
    private const string DeviceIdKey = "id";

    private readonly FileStream _lock;
    private readonly Task<Kept> _kept;

    private ProfileFolder(string path, FileStream heldLock)
    {
        Root = path;
        _lock = heldLock;

        // What the folder keeps is read on another thread, so that the host can meanwhile go on with its window.
        _kept = Task.Run(() => new Kept(this));
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "StickerAlbum");

    public string Root { get; }

    /// <summary>The game deletes what it does not know in here, so nothing else may use it.</summary>
    public string AppDataPath => PathOf("downloads");

    /// <exception cref="ProfileException">What the folder keeps cannot be read or written, as for the two below.</exception>
    public IPreferences Preferences => Contents.Preferences;

    public IProtectedStorage Credentials => Contents.Credentials;

    public string DeviceId => Contents.DeviceId;

    private Kept Contents
    {
        get
        {
            try
            {
                return _kept.GetAwaiter().GetResult();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
            {
                throw Refused(Root, failure);
            }
        }
    }

    /// <summary>Creates the folder if need be.</summary>
    /// <exception cref="ProfileException">It is in use or cannot be written.</exception>
    public static ProfileFolder Open(string path) => Open(path, static _ => { });

    /// <inheritdoc cref="Open(string)"/>
    /// <param name="whenLocked">Given the folder's full path as soon as it is locked, while what it keeps is being read.</param>
    public static ProfileFolder Open(string path, Action<string> whenLocked)
    {
        FileStream? heldLock = null;
        ProfileFolder? folder = null;
        try
        {
            path = Path.GetFullPath(path);
            PrivateFiles.CreateDirectory(path);
            ProveWritable(path);
            heldLock = Lock(path);
            folder = new ProfileFolder(path, heldLock);
            whenLocked(path);
            return folder;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Release(folder, heldLock);
            throw Refused(path, failure);
        }
        catch
        {
            // What the caller does with the locked folder may fail too; the folder is not left locked by it.
            Release(folder, heldLock);
            throw;
        }
    }

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Lets a reading that is still under way finish first, so that nothing is touched once the lock is gone.</summary>
    public void Dispose()
    {
        ((IAsyncResult)_kept).AsyncWaitHandle.WaitOne();
        _lock.Dispose();
    }

    private static void Release(ProfileFolder? folder, FileStream? heldLock)
    {
        if (folder is null)
        {
            heldLock?.Dispose();
        }
        else
        {
            folder.Dispose();
        }
    }

    private static ProfileException Refused(string path, Exception failure) =>
        new($"The profile folder {path} cannot be used: {failure.Message}", failure);

    private static void ProveWritable(string path) =>
        File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();

    // The system drops the lock when the process ends, so a crash leaves nothing to clean up.
    private static FileStream Lock(string path)
    {
        try
        {
            return new FileStream(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure)
        {
            throw new ProfileException($"The profile folder {path} is in use by another running album.", failure);
        }
    }

    private static string ReadOrMakeId(ProtectedStorage store)
    {
        if (store.GetText(DeviceIdKey).Length == 0)
        {
            store.SetText(DeviceIdKey, System.Security.Cryptography.RandomNumberGenerator.GetHexString(32, lowercase: true));
        }

        // An id that is forgotten at the next start would take the guest's album with it.
        return store.IsSaved ? store.GetText(DeviceIdKey) : throw new IOException("The device id could not be stored.");
    }

    private sealed class Kept
    {
        public Kept(ProfileFolder folder)
        {
            // The preferences take about as long to read as the rest, each being the first of its kind that the process reads.
            var preferences = Task.Run(() => new FilePreferences(folder.PathOf("preferences.json")));
            Directory.CreateDirectory(folder.AppDataPath);
            var protector = ProtectedStorage.CreateProtector(folder.PathOf("keys"));
            Credentials = new ProtectedStorage(folder.PathOf("credentials.dat"), protector);

            // A guest has no other way back into the album, so the id does not share a file that every sign-in rewrites.
            DeviceId = ReadOrMakeId(new ProtectedStorage(folder.PathOf("device.dat"), protector));
            Preferences = preferences.GetAwaiter().GetResult();
        }

        public IPreferences Preferences { get; }

        public IProtectedStorage Credentials { get; }

        public string DeviceId { get; }
    }
}
