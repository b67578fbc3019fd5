/*
 * Gives callers the icon and label that AddPriceTag builds.
 */
namespace Stowaway.Engine;

public sealed class PriceTag : UiComponent
{
    public required Image Icon { get; init; }
    public required Label Amount { get; init; }
}
