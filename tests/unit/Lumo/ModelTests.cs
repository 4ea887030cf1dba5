/*
 * Checks that observable models and collections signal real changes once, and that a saved model
 * comes back from a preferences file. Listeners append to _changes when called, so the list
 * compared at the end shows both how many signals came and in what order. Watched hands out a
 * settings model that already has such a listener, while a plain AppSettings is used where signals
 * do not matter.
 */
using Desktop.Services;
using Lumo.Collections;
using Lumo.ModelPersistence;
using Lumo.Models;
using Lumo.Signals;
using static Lumo.ModelPersistence.ModelPersistence;

namespace UnitTests.LumoTests;

public sealed class ModelTests : EngineTest
{
    private readonly List<string> _changes = [];

    [Fact]
    public void An_event_model_compares_by_reference_and_announces_bulk_changes_once()
    {
        var settings = Watched();
        object three = 3;

        settings.Set("absent", null);
        settings.Set("count", three);
        settings.Set("count", three);
        // Values are compared by reference. Setting the boxed three again is no change, but this
        // literal is boxed into a new object and announces "count" a second time, though both are
        // 3.
        settings.Set("count", 3);
        // One Update gives one signal naming both keys. The null locale is announced too, unlike
        // the Set of null above, yet it reads as the default and is left out of ToApiObject.
        settings.Update(new() { ["sound"] = false, ["locale"] = null });

        Assert.Equal(["count", "count", "sound,locale"], _changes);
        Assert.Equal((false, "en"), (settings.Val("sound", true), settings.Val("locale", "en")));
        Assert.Equal(["count", "sound"], settings.ToApiObject().Keys);
    }

    [Fact]
    public void A_value_of_another_kind_reads_as_the_default_with_a_warning()
    {
        var settings = new AppSettings();
        settings.Update(new() { ["golden"] = 1L, ["count"] = 3L, ["locale"] = "de" });

        Assert.Equal((false, 0, "de"), (settings.Val("golden", false), settings.Val("count", 0), settings.Val("locale", "")));
        Assert.Equal(
            [
                "[AppSettings] \"golden\" holds Int64 1, not Boolean: the default stands",
                "[AppSettings] \"count\" holds Int64 3, not Int32: the default stands",
            ], LogLines);
    }

    [Fact]
    public void An_event_collection_signals_once_per_real_change()
    {
        var collection = new EventCollection<int>([1]);
        new Listeners().Register(collection, () => _changes.Add(string.Concat(collection))).AddAll();

        collection.AddRange([2, 3]);
        // Index 3 is one past the end of 1, 2, 3; the write is ignored without a signal, so
        // Remove(9) finds nothing either.
        collection[3] = 9;
        collection.Remove(9);
        // The 2 is removed and signalled as "13"; the result is false because 9 was not there.
        Assert.False(collection.BulkRemove(9, 2));
        collection.Last = 4;
        // Reverse is lazy and reads this same collection, so Reset has to fetch the items before
        // it drops the old ones.
        collection.Reset(System.Linq.Enumerable.Reverse(collection));
        collection.Clear();

        Assert.Equal(["123", "13", "14", "41", ""], _changes);
        Assert.Equal(0, collection.Last);
    }

    [Fact]
    public void Persisted_attributes_survive_a_restart_under_their_fixed_keys()
    {
        using var folder = new TempFolder();
        var path = folder.PathOf("preferences.json");
        ModelPersistence Persist(Model model) => new(
            model,
            "singleton",
            new()
            {
                ["locale"] = DumpType.String,
                ["count"] = DumpType.Integer,
                ["volume"] = DumpType.Float,
                ["on"] = DumpType.Bool,
            },
            new FilePreferences(path));
        var saved = new AppSettings();
        saved.Update(new() { ["locale"] = "de", ["count"] = 3, ["volume"] = 0.1f, ["on"] = true, ["unmapped"] = "x" });
        Persist(saved).Save();
        saved.Set("count", null);
        // This save must also remove the stored count, or the load below would bring 3 back and
        // name it in _changes.
        Persist(saved).Save();

        var loaded = Watched();
        Persist(loaded).Load();

        Assert.Equal(1, new FilePreferences(path).GetInt("ModelPersistence.2023.AppSettings.singleton.on"));
        Assert.Equal(("de", 0.1f, true), (loaded.Val("locale", ""), loaded.Val("volume", 0f), loaded.Val("on", false)));
        Persist(loaded).Delete();
        Persist(loaded).Load();
        Assert.Equal(["locale,volume,on"], _changes);
    }

    private AppSettings Watched()
    {
        var settings = new AppSettings();
        new Listeners().Register(settings, changed => _changes.Add(changed.Join(","))).AddAll();
        return settings;
    }

    private sealed class AppSettings : EventModel
    {
        public void Set(string name, object? value) => this[name] = value;
    }
}
