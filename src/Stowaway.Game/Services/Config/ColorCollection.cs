/*
 * Holds the three colours of a level item, loaded as content from tables/colors.yaml.
 */
namespace Stowaway.Game;

[ContentFile(File)]
public sealed class ColorCollection
{
    public const string File = "tables/colors.yaml";

    public required Color levelItemPassedColor;
    public required Color levelItemCurrentColor;
    public required Color levelItemNextColor;
}
