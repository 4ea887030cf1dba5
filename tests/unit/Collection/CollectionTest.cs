/*
 * Sets up the Binder for the collection's tests: the catalogue, resolvers and stacks are the real
 * classes, the api writes its requests down instead of sending them, and the loader, switcher,
 * tracker and network services are Spy proxies. Code under test leaves lines in Trace, and a test
 * answers through Reply, which feeds the api's Receive as the server would. Dispatching LeaveLevel
 * plays the end of a scene. Pictures are decoded when asked for, but their callbacks wait for
 * Deliver.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using Assets.Models;
using Assets.Services;
using Controllers;
using Desktop.Services;
using Engine;
using Engine.Platform;
using Lumo;
using Lumo.Remote;
using Lumo.Sections;
using Lumo.Signals;
using Models;
using Services;
using Tracking.Signals;
using UnitTests.ContentTests;
using UnitTests.LumoTests;

namespace UnitTests.CollectionTests;

/// <summary>
/// Gives a test the real catalogue and pictures, and lets it play the server. Requests, switches, scene loads and tracking
/// calls all end up in the trace.
/// </summary>
public abstract class CollectionTest : UiTest
{
    // Of the built catalogue.
    protected const long Crest = 11;
    protected const long Keeper = 12;
    protected const long Defender = 13;
    protected const long Stadium = 8;
    /// <summary>
    /// A golden id is that of its regular twin plus 702, as 12 and 714; a golden glue sends both
    /// ids together.
    /// </summary>
    protected const long GoldenCrest = 713;
    protected const long GoldenKeeper = 714;
    protected const long GoldenDefender = 715;

    protected CollectionTest()
    {
        PlatformServices.Provide<IFiles>(new DesktopFiles(Path.GetTempPath()));
        Binder.BindValue<IAssetManager>(Content);
        Binder.BindValue<IApi>(new UnsentApi(Trace));
        // The loader's properties return LeaveLevel, so whatever listens to the loader hears the
        // scene end when a test dispatches it.
        Binder.BindValue(Spy.On<ILevelLoader>(Trace, LeaveLevel));
        Binder.BindValue(Spy.On<ISwitcher>(Trace));
        Binder.BindValue(Spy.On<ITracker>(Trace));
        Binder.BindValue(Spy.On<Lumo.Network.Http.IClient>(Trace));
        Binder.BindValue(Spy.On<IEndpoint>(Trace));
        Binder.BindValue(Spy.On<IDisconnectController>(Trace));
        Binder.BindSingleton<IStickerRepository, StickerRepository>();
        Binder.BindSingleton<GroupTranslator>();
        Binder.BindSingleton<IStickerTranslator, StickerTranslator>();
        Binder.BindSingleton<ISlotInAlbumResolver, SlotInAlbumResolver>();
        Binder.BindSingleton<IGoldenResolver, GoldenResolver>();
        Binder.BindSingleton<IStackController, StackController>();
    }

    protected BuiltAssets Content { get; } = new();
    protected Signal LeaveLevel { get; } = new();
    protected IStickerRepository Repository => Binder.Get<IStickerRepository>();

    /// <summary>Single quotes stand for double ones.</summary>
    protected static ApiObject Object(string json) => new(Json.DeserializeObject(json.Replace('\'', '"'))!);

    protected Sticker StickerOf(long id) => Repository.Get(id)!;

    /// <summary>
    /// The default empty object counts as success; a refusal carries an 'error' key, either a text
    /// or an object with a message.
    /// </summary>
    protected void Reply(string action, string json = "{}") => Binder.Get<IApi>().Receive(action, Object(json));

    protected sealed class BuiltAssets : IAssetManager
    {
        private readonly List<Action> _waiting = [];

        /// <summary>
        /// GetText returns what this holds at the time of the call, so a test with its own
        /// catalogue must set it before the repository reads it.
        /// </summary>
        public string Catalogue { get; set; } = BuiltContent.Catalogue.ToJsonString();
        public bool WasRemoved { get; private set; }
        public DownloadInfo Info => throw new NotSupportedException();

        /// <summary>Hands over the pictures asked for so far, the latest first.</summary>
        public void Deliver()
        {
            // Called by its class name because the list's own Reverse works in place and returns
            // nothing. Delivering backwards shows whether code relies on pictures arriving in the
            // order it asked.
            Enumerable.Reverse(_waiting).ToList().ForEach(deliver => deliver());
            _waiting.Clear();
        }

        public void GetTexture(AssetType type, string bundleKey, string textureName, Action<Texture> callback)
        {
            // The manifest turns the bundle's logical name into the name of the built file; an
            // unknown bundle throws here.
            var name = BuiltContent.Manifest[AppConfig.Assets.StickerBundlePrefix + bundleKey];
            // The packaged folder is tried before the hosted one, and First throws if neither has
            // the file.
            var path = new[] { "packaged/", "hosted/" }.Select(folder => BuiltContent.PathOf(folder + name)).First(File.Exists);
            using var bundle = System.IO.Compression.ZipFile.OpenRead(path);
            using var bytes = new MemoryStream();
            bundle.GetEntry($"{textureName}.webp")!.Open().CopyTo(bytes);
            var texture = Texture.Decode(bytes.ToArray(), $"{bundleKey}/{textureName}")!;
            // Only the callback waits: a missing or unreadable picture has already failed inside
            // the request.
            _waiting.Add(() => callback(texture));
        }

        public string GetText(AssetType type, string key) => Catalogue;

        public void RemoveAll() => WasRemoved = true;

        public bool IsAvailable(AssetType type, string key) => throw new NotSupportedException();

        public void FetchMissingFiles(Lumo.Collections.List<AssetType> types) => throw new NotSupportedException();

        public void GetSprite(AssetType type, string bundleKey, string spriteName, Action<Sprite> callback) =>
            throw new NotSupportedException();
    }

    /// <summary>
    /// Naming IApi again maps the interface's Send to the one below. Without it, calls through IApi
    /// would still reach HttpApi's Send, since "new" alone only hides it. Other members stay
    /// HttpApi's.
    /// </summary>
    private sealed class UnsentApi(List<string> trace) : HttpApi, IApi
    {
        public new void Send(string action, ApiObject data) => trace.Add($"{action} {Json.Serialize(data).Replace('"', '\'')}");
    }

    /// <summary>Notes each call with its text arguments. Every property gives the one value.</summary>
    public class Spy : DispatchProxy
    {
        /// <summary>
        /// DispatchProxy creates the object through its parameterless constructor, so On fills
        /// these fields afterwards.
        /// </summary>
        private List<string> _trace;
        private object? _propertyValue;

        public static T On<T>(List<string> trace, object? propertyValue = null) where T : class
        {
            // T must be an interface, or Create throws. The proxy class is derived from Spy, which
            // therefore can't be sealed.
            var proxy = Create<T, Spy>();
            var spy = (Spy)(object)proxy;
            (spy._trace, spy._propertyValue) = (trace, propertyValue);
            return proxy;
        }

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // Accessors of properties and events have special names and are left out of the trace,
            // so that reading a property adds no line.
            if (!targetMethod!.IsSpecialName)
            {
                // Arguments that are not strings are dropped: a call of RootAndTo with "Main"
                // gives "RootAndTo Main". TrimEnd removes the space that an empty last argument
                // leaves.
                _trace.Add(string.Join(' ', [targetMethod.Name, .. (args ?? []).OfType<string>()]).TrimEnd());
            }

            return _propertyValue;
        }
    }
}
