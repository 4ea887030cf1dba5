using System;
using System.Linq;
using Engine;
using Engine.Injection;
using Lumo.Logging;
using Lumo.Queues;
using Lumo.UI;

namespace Lumo.Sections;

/// <summary>A screen made of a template's copy, a <see cref="SectionView"/> and that view's mediator.</summary>
public sealed class ViewBasedSection(string templateName, Type viewClass) : ISection
{
    private readonly Logger _logger = new("ViewBasedSection");
    private SectionView? _view;

    public string TemplateName { get; } = templateName;
    public Type ViewClass { get; } = viewClass;
    public bool IsPrepared => _view.Exists();

    public IQueueable Prepare(string name, object? data) => Q.Task(done =>
    {
        if (findPermanent(name) is { } kept)
        {
            kept.IsActive = true;
            _view = kept.Require<SectionView>();
            done();
            return;
        }

        var context = SceneContext.Current;
        Instantiator.LoadTemplateAsync(TemplateName, template =>
        {
            var staged = SceneContext.Current == context ? stage(template, name) : null;

            // The view and its mediator wake on the next frame, so that no one frame makes a large screen whole; that frame
            // need not wait out this one's time.
            Q.Yielding(Wait.NextTurn).Play(() =>
            {
                _view = SceneContext.Current == context && staged.Exists() ? create(staged, name, data) : null;
                done();
            });
        });
    });

    public IQueueable In() => Q.Lazy(() => _view?.FadeIn() ?? Q.Base(true));

    public IQueueable Out() => Q.Lazy(() => _view?.FadeOut() ?? Q.Base(true));

    // Any other view of that name has just gone out and is about to be destroyed.
    private static SceneObject? findPermanent(string name) => ViewFactory.Holder?.Transform.Children
        .FirstOrDefault(child => child.Name == name && child.Owner.Get<SectionMediator>() is { Permanent: true })?.Owner;

    private SceneObject? stage(Template? template, string name)
    {
        if (template is null)
        {
            _logger.Error($"The template \"{TemplateName}\" of the section \"{name}\" could not be loaded");
            return null;
        }

        try
        {
            return ViewFactory.Stage(template);
        }
        catch (Exception exception)
        {
            _logger.Exception(exception);
            return null;
        }
    }

    private SectionView? create(SceneObject staged, string name, object? data)
    {
        try
        {
            var view = (SectionView)ViewFactory.Create(staged, ViewClass);
            view.Owner.Name = name;
            view.Require<SectionMediator>().Invoke(data);
            return view;
        }
        catch (Exception exception)
        {
            _logger.Exception(exception);
            staged.Destroy();
            return null;
        }
    }
}
