namespace Stowaway.Engine;

/// <summary>A record of content that knows where it was written and can refuse its own values.</summary>
public abstract class ContentRecord
{
    public ContentSource Source { get; internal set; }

    /// <summary>Runs once the record is filled: the place to check values and derive others.</summary>
    protected internal virtual void OnLoaded() { }

    protected void Expect(bool holds, string expectation)
    {
        if (!holds)
            throw Source.Error($"expected {expectation}");
    }
}
