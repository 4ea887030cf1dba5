using System;

namespace Lumo.Sections;

public static class SwitcherExtensions
{
    /// <summary>Maps a route to a screen made of a template and a section view.</summary>
    public static RouteEntry Map(this ISwitcher switcher, string key, string templatePath, Type viewClass) =>
        switcher.Map(key, new ViewBasedSection(templatePath, viewClass));

    /// <inheritdoc cref="Map(ISwitcher, string, string, Type)"/>
    public static RouteEntry Map<TView>(this ISwitcher switcher, string key, string templatePath) where TView : SectionView =>
        switcher.Map(key, templatePath, typeof(TView));
}
