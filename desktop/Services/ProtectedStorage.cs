using System.Xml;
using System.Xml.Linq;
using Engine.Platform;
using Microsoft.AspNetCore.DataProtection;

namespace Desktop.Services;

/// <summary>A store whose file is encrypted with Data Protection.</summary>
public sealed class ProtectedStorage(string path, IDataProtector protector)
    : FileStore(path, protector.Protect, protector.Unprotect), IProtectedStorage
{
    /// <summary>A protector whose keys live in a folder of the owner's; on Windows they are tied to the user as well.</summary>
    public static IDataProtector CreateProtector(string keyFolder)
    {
        var folder = PrivateFiles.CreateDirectory(keyFolder);
        foreach (var key in folder.GetFiles("*.xml"))
        {
            SetAsideIfDamaged(key.FullName);
        }

        var provider = DataProtectionProvider.Create(folder, builder =>
        {
            builder.SetApplicationName("StickerAlbum");
            if (OperatingSystem.IsWindows())
            {
                builder.ProtectKeysWithDpapi();
            }
        });
        return provider.CreateProtector("Profile");
    }

    // A single unreadable key file would make the whole ring refuse to work, even for new secrets.
    private static void SetAsideIfDamaged(string keyFile)
    {
        try
        {
            XDocument.Load(keyFile);
        }
        catch (XmlException)
        {
            PrivateFiles.SetAside(keyFile);
        }
    }
}
