namespace Stowaway.Engine;

/// <summary>A record of content that knows where it was written and can refuse its own values.</summary>
public abstract class ContentRecord
{
    private List<(ContentNode Key, ContentNode Value)>? fields;

    public ContentSource Source { get; internal set; }

    /// <summary>Runs once the record is filled: the place to check values and derive others.</summary>
    protected internal virtual void OnLoaded() { }

    /// <summary>Where one of the record's fields was written, while <see cref="OnLoaded"/> runs; else where the record was.</summary>
    protected ContentSource SourceOf(string field) =>
        fields?.Find(f => string.Equals(f.Key.Text, field, StringComparison.OrdinalIgnoreCase)).Key?.Source ?? Source;

    /// <summary>Where an item of one of the record's lists was written, while <see cref="OnLoaded"/> runs.</summary>
    protected ContentSource SourceOf(string field, int item) =>
        fields
            ?.Find(f => string.Equals(f.Key.Text, field, StringComparison.OrdinalIgnoreCase))
            .Value?.Items?.ElementAtOrDefault(item)
            ?.Source
        ?? SourceOf(field);

    internal void Loaded(ContentNode node)
    {
        (Source, fields) = (node.Source, node.Entries);
        try
        {
            OnLoaded();
        }
        finally
        {
            // The parsed file is not kept alive for the sake of a message.
            fields = null;
        }
    }

    protected void Expect(bool holds, string expectation)
    {
        if (!holds)
            throw Source.Error($"expected {expectation}");
    }

    /// <summary>Checks the items of a list one by one, so that the first to fail is told of at its own line.</summary>
    protected void ExpectEach<T>(string field, IEnumerable<T> items, Func<T, bool> holds, string expectation)
    {
        foreach (var (i, item) in items.Index())
        {
            if (!holds(item))
                throw SourceOf(field, i).Error($"expected {expectation}");
        }
    }
}
