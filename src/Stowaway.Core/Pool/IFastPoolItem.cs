namespace Tamsel.Core.Runtime;

/// <summary>A component that wants to know when its pooled object is handed out again or returned.</summary>
public interface IFastPoolItem
{
    void OnFastInstantiate();
    void OnFastDestroy();
}
