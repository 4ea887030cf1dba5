using Lumo.Queues;

namespace Lumo.Sections;

/// <summary>What a route answers with: the steps that get a screen ready, bring it in and take it out.</summary>
public interface ISection
{
    /// <summary>Whether the latest <see cref="Prepare"/> has left a screen to show.</summary>
    bool IsPrepared => true;

    IQueueable Prepare(string name, object? data);

    IQueueable In();

    IQueueable Out();
}
