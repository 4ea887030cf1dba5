/*
 * Matches pictures against the prints of the attached targets. Attach starts learning a print in
 * the background; the scan panel calls Look with a picture and Found with the source that Look
 * returned. All trackers share the Learnt cache, while each has its own list of targets, which is
 * read and changed only under its lock.
 */
using System.Collections.Concurrent;
using Desktop.Scanning.Recognition;
using Engine;
using Engine.Platform;
using Scanner.Services;

namespace Desktop.Scanning;

/// <summary>Recognises the printed targets in the webcam's picture or in a dropped or chosen one.</summary>
public sealed class DesktopRecognitionKit : IRecognitionKit
{
    // Learning a target takes a good part of a second, and its print never changes.
    private static readonly ConcurrentDictionary<string, Lazy<ImageTarget?>> Learnt = new();

    public void BringUp()
    {
    }

    public IImageTracker OpenTracker() => new Tracker();

    /// <summary>
    /// Gives null for a print that cannot be read or decoded. That null stays in the cache, so the
    /// print is not tried again.
    /// </summary>
    private static ImageTarget? Learn(string source)
    {
        try
        {
            var print = GreyImage.Decode(PlatformServices.Files.ReadBytes(PlatformServices.Files.PackageAddress + source));
            return print is null ? null : new ImageTarget(print);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private sealed class Tracker : IImageTracker
    {
        private readonly List<ImageTargetController> _targets = [];

        public Tracker() => View = ScanPanel.Build(Look, Found, "host.scanner.nothing_recognised", keepsLooking: true).Element.Owner;

        public SceneObject View { get; }

        public void Attach(ImageTargetController target)
        {
            lock (_targets)
            {
                _targets.Add(target);
            }

            // Learnt at once, so that the first picture is answered sooner.
            var source = target.Source;
            // Two threads may each make a Lazy, but only the stored one is used, and it runs Learn
            // once while others wait for it.
            Task.Run(() => Learnt.GetOrAdd(source, key => new Lazy<ImageTarget?>(() => Learn(key))).Value);
        }

        public void Detach(ImageTargetController target)
        {
            lock (_targets)
            {
                _targets.Remove(target);
            }
        }

        public void Dispose()
        {
            // The view may already have been destroyed by other means.
            if (View.Exists())
            {
                View.Destroy();
            }
        }

        private string? Look(Picture picture)
        {
            string[] sources;
            // Copied, so that the lock is not held during the slow matching.
            lock (_targets)
            {
                sources = [.. _targets.Select(target => target.Source)];
            }

            var photo = new Photo(GreyImage.FromRgba(picture.Rgba, picture.Width, picture.Height));
            // The first match in the order of attaching wins. A print still being learnt is waited
            // for, and one that failed is passed over.
            return sources.FirstOrDefault(source =>
                Learnt.GetOrAdd(source, key => new Lazy<ImageTarget?>(() => Learn(key))).Value?.AppearsIn(photo) == true);
        }

        private void Found(string source)
        {
            ImageTargetController[] seen;
            lock (_targets)
            {
                // Several targets can share a source, and all of them are told. The copy lets a
                // handler detach its target without changing a list that is being walked.
                seen = [.. _targets.Where(target => target.Source == source)];
            }

            Array.ForEach(seen, target => target.RaiseFound());
        }
    }
}
