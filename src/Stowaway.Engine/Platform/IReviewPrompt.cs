namespace Stowaway.Engine;

/// <summary>The store's own way of asking for a rating.</summary>
public interface IReviewPrompt
{
    void Request();
}
