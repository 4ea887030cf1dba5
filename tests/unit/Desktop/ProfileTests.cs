/*
 * Exercises the profile folder on real files: what it keeps between starts, how it hides secrets,
 * and how it meets damage, failed writes, a second user and unusable paths. Fill writes a known
 * locale and token and closes the profile again; Read returns these with the device id for
 * comparison. An open profile locks its folder, so each test must dispose one before it opens the
 * next, unless the refusal is what it checks.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using Desktop.Services;

namespace UnitTests.DesktopTests;

public sealed class ProfileTests : EngineTest
{
    private readonly TempFolder _folder = new();

    [Fact]
    public void A_profile_keeps_its_values_and_its_secrets_stay_private()
    {
        var deviceId = Fill();

        using (var profile = ProfileFolder.Open(_folder.Root))
        {
            Assert.Equal((deviceId, "de", "secret"), Read(profile));
            // The locale is stored as text, so asking for it as a number gives the fallback.
            Assert.Equal(-1, profile.Preferences.GetInt("locale", -1));
            Assert.Empty(Directory.GetFileSystemEntries(profile.AppDataPath));
        }

        foreach (var file in Directory.GetFiles(_folder.Root, "*", SearchOption.AllDirectories).Where(f => !f.EndsWith("lock")))
        {
            // Latin1 turns every byte into one character, so encrypted binary files can be
            // searched for the plain secret and device id too.
            Assert.DoesNotMatch($"secret|{deviceId}", File.ReadAllText(file, Encoding.Latin1));
            Assert.True(
                OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        }
    }

    [Fact]
    public void Preferences_kept_by_an_earlier_start_are_read_and_written_in_the_same_form()
    {
        // The exact layout matters, since the file is compared as text after a write. NaN is kept
        // as a string because JSON has no such number.
        const string kept = """
            {
              "locale": {
                "text": "pt-BR"
              },
              "Volume": {
                "real": "NaN"
              },
              "Launches": {
                "integer": 3
              }
            }
            """;
        _folder.Write("preferences.json", kept);

        using (var profile = ProfileFolder.Open(_folder.Root))
        {
            Assert.Equal(("pt-BR", 3), (profile.Preferences.GetText("locale"), profile.Preferences.GetInt("Launches")));
            Assert.True(float.IsNaN(profile.Preferences.GetFloat("Volume")));
            profile.Preferences.SetInt("Launches", 4);
        }

        // The only 3 in the text is the launch count, so the replacement describes just that
        // change; order, indentation and the other entries must survive.
        Assert.Equal(kept.Replace("3", "4"), File.ReadAllText(_folder.PathOf("preferences.json")).ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// Each row names a file, its damaged content, and the locale and token expected afterwards.
    /// Damaged preferences lose the locale but not the token, damaged credentials the reverse, and
    /// the device id survives both.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", "{\"locale\":{\"te", "", "secret")]
    [InlineData("preferences.json", "null", "", "secret")]
    [InlineData("credentials.dat", "", "de", "")]
    [InlineData("credentials.dat", "garbage", "de", "")]
    public void A_damaged_file_is_set_aside_and_the_others_are_kept(string name, string damage, string locale, string token)
    {
        var deviceId = Fill();
        _folder.Write(name, damage);

        using var profile = ProfileFolder.Open(_folder.Root);

        Assert.Equal((deviceId, locale, token), Read(profile));
        Assert.Equal(damage, File.ReadAllText(_folder.PathOf(name + ".damaged")));
        // One damaged file makes exactly one log line, and that line names it.
        Assert.Contains(name, Assert.Single(LogLines));
    }

    [Fact]
    public void After_its_key_is_damaged_a_profile_can_keep_secrets_again()
    {
        Fill();
        // Single also requires that the profile keeps exactly one key file.
        File.WriteAllText(Directory.GetFiles(_folder.PathOf("keys")).Single(), "<key");

        // Secrets under the broken key are not expected back. The comparison uses the device id
        // from this second fill, so a changed id is allowed.
        var deviceId = Fill();

        using var profile = ProfileFolder.Open(_folder.Root);
        Assert.Equal((deviceId, "de", "secret"), Read(profile));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_and_is_made_up_for_later()
    {
        var path = _folder.PathOf("preferences.json");
        var preferences = new FilePreferences(path);
        preferences.SetInt("seen", 1);
        // A directory in the place of the ".new" file makes the save fail without touching the old
        // file.
        var obstacle = Directory.CreateDirectory(path + ".new");

        preferences.SetInt("seen", 2);
        // The object in use already answers 2, while a fresh read of the file still gives 1.
        Assert.Equal((2, 1), (preferences.GetInt("seen"), new FilePreferences(path).GetInt("seen")));
        Assert.Contains("could not be saved", Assert.Single(LogLines));

        obstacle.Delete();
        // The value is the same as in memory, yet it must be written: skipping equal values would
        // leave the file at 1.
        preferences.SetInt("seen", 2);
        Assert.Equal(2, new FilePreferences(path).GetInt("seen"));
    }

    [Fact]
    public void A_busy_or_unusable_folder_is_refused_in_one_line()
    {
        using var first = ProfileFolder.Open(_folder.Root);
        // A folder cannot be created beneath a regular file, so this path is unusable on any
        // system.
        var underAFile = Path.Combine(_folder.Write("file", ""), "profile");

        // The dot does not match a line break, so the pattern also holds the message to one line.
        Assert.Matches("^.* is in use .*$", Assert.Throws<ProfileException>(() => ProfileFolder.Open(_folder.Root)).Message);
        Assert.Matches("^.* cannot be used: .*$", Assert.Throws<ProfileException>(() => ProfileFolder.Open(underAFile)).Message);
    }

    [Fact]
    public void What_the_folder_cannot_keep_is_refused_in_one_line_when_it_is_read()
    {
        _folder.Write("downloads", "a file where the downloads belong");
        // Opening succeeds despite the misplaced file; the error comes only when a value is read.
        using var profile = ProfileFolder.Open(_folder.Root);

        Assert.Matches("^.* cannot be used: .*$", Assert.Throws<ProfileException>(() => profile.DeviceId).Message);
        Assert.Throws<ProfileException>(() => profile.Preferences);
    }

    [Fact]
    public void What_waits_for_the_folder_is_given_it_only_once_the_folder_is_locked()
    {
        var given = new List<string>();
        using (ProfileFolder.Open(_folder.Root, path =>
        {
            given.Add(path);
            // The callback runs with the lock already held, so opening the same folder from inside
            // it is refused.
            Assert.Throws<ProfileException>(() => ProfileFolder.Open(_folder.Root));
        }))
        {
            // This open is refused before its callback runs, which is why the list ends with one
            // path, not two.
            Assert.Throws<ProfileException>(() => ProfileFolder.Open(_folder.Root, given.Add));
        }

        Assert.Equal([Path.GetFullPath(_folder.Root)], given);

        // What fails there leaves the folder free again.
        Assert.Throws<InvalidOperationException>(() => ProfileFolder.Open(_folder.Root, _ => throw new InvalidOperationException()));
        // Succeeds only if the failed callback released the lock.
        ProfileFolder.Open(_folder.Root).Dispose();
    }

    [Fact]
    public void The_package_address_reaches_packaged_files_and_nothing_beside_them()
    {
        _folder.Write("packaged/config/a.json", "inside");
        var outside = _folder.Write("packaged-not/b.json", "outside");
        var files = new DesktopFiles("", _folder.PathOf("packaged"));

        Assert.Equal(("inside", "outside"), (files.ReadText(files.PackageAddress + "config/a.json"), files.ReadText(outside)));
        // The neighbour's name begins with "packaged" as well, so comparing path prefixes without
        // a separator would let it through.
        Assert.False(files.Exists(files.PackageAddress + "../packaged-not/b.json"));
        // Here a full path follows the address; combining paths the usual way would drop the
        // package root and reach the outside file.
        Assert.Throws<FileNotFoundException>(() => files.ReadBytes(files.PackageAddress + outside));
    }

    public override void Dispose()
    {
        _folder.Dispose();
        base.Dispose();
    }

    private static (string DeviceId, string Locale, string Token) Read(ProfileFolder profile) =>
        (profile.DeviceId, profile.Preferences.GetText("locale"), profile.Credentials.GetText("token"));

    private string Fill()
    {
        using var profile = ProfileFolder.Open(_folder.Root);
        profile.Preferences.SetText("locale", "de");
        profile.Credentials.SetText("token", "secret");
        // The id is read before the using disposes the profile, so the caller gets it with the
        // folder unlocked.
        return profile.DeviceId;
    }
}
