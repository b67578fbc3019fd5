/*
 * Checks that faulty content turns into messages a designer can act on. Broken YAML is parsed as a
 * model or an animation set, and the exception has to name the file, the line and what was
 * expected. Missing assets and texts must instead be recorded as faults while the game goes on,
 * and the two language tables are compared for texts that do not match.
 */
namespace Stowaway.Tests;

public sealed class ContentTests : EngineTest
{
    [Theory]
    [InlineData("parts:\n  - shape: box\n    colour: red", 3, "unknown field 'colour'; expected one of")]
    [InlineData("parts:\n  - shape: blob", 2, "expected one of Group, Sphere")]
    [InlineData("parts:\n  - shape: box\n    at: [1, 2]", 3, "expected a list of 3 numbers")]
    [InlineData("shadow: 1\nshadow: 2", 2, "expected 'shadow' only once")]
    [InlineData("shadow: wide", 1, "expected a number, not 'wide'")]
    [InlineData("\nskeleton: nobody", 2, "expected the name of a file in content/models/, not 'nobody'")]
    [InlineData("parts:\n  - { shape: box, bone: tail }", 2, "expected one of the model's bones")]
    [InlineData("shadow: 1\n  parts: []", 2, "expected valid YAML")]
    [InlineData("shadow: \"wide\nparts: []", 1, "expected valid YAML")]
    // A bracket left open is found lines below, or nowhere; the designer needs the line where it opened.
    [InlineData("parts:\n  - { shape: box\n  - x: ]", 2, "is a bracket on this line left open?")]
    [InlineData("# A crate\nshadow: [1\nparts:\n  - shape: box", 2, "is a bracket on this line left open?")]
    [InlineData("shadow: 1\nslots: { head: red\nparts: []", 2, "is a bracket on this line left open?")]
    [InlineData("shadow: 1\nparts: [\n  { shape: box },\n  { shape: box }", 2, "is a bracket on this line left open?")]
    [InlineData("parts: [{ shape: box }, { shape: box\n]\nshadow: 1", 1, "is a bracket on this line left open?")]
    // The parser names the first line, or the one below, for a tab in the indentation.
    [InlineData("# A crate\n\tshadow: 1\nparts: []", 2, "indented with spaces and not tabs")]
    [InlineData("shadow: 1\n\tparts: []", 2, "indented with spaces and not tabs")]
    [InlineData("shadow: 1\nparts:\n\n# boxes\n\t- shape: box", 5, "indented with spaces and not tabs")]
    [InlineData("parts:\n  - shape: box\n  \tdetail: 4", 3, "indented with spaces and not tabs")]
    // Within brackets a tab may indent, so a fault further on is not laid on it.
    [InlineData("parts: [\n\t{ shape: box }]\nshadow: ]", 3, "expected valid YAML (")]
    // A second document would be dropped without a word.
    [InlineData("shadow: 1\n---\nparts: []", 2, "expected one document")]
    [InlineData("shadow: 1\n...\n--- # the crates\nparts: [", 3, "expected one document")]
    public void Broken_content_is_reported_with_file_line_and_what_was_expected(string yaml, int line, string expected)
    {
        var error = Assert.Throws<ContentException>(() => Content.Parse<ModelDefinition>(yaml, "models/thing.yaml"));
        Assert.StartsWith($"content/models/thing.yaml:{line}: ", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Theory]
    [InlineData("clips:\n  Idle: { length: 1 }\nstart: Idel", 3, "expected the name of a clip, not 'Idel'")]
    [InlineData("start: Idle\nclips:\n  Idle: { length: 1, next: Walk }", 3, "expected the name of a clip, not 'Walk'")]
    [InlineData(
        "start: Idle\nclips:\n  Idle: { length: 1 }\ntransitions:\n  - { trigger: Go, to: Run }",
        5,
        "expected the name of a clip, not 'Run'"
    )]
    public void A_clip_that_is_not_in_the_set_is_reported_where_it_is_named(string yaml, int line, string expected)
    {
        var error = Assert.Throws<ContentException>(() => Content.Parse<AnimationSet>(yaml, "animations/thing.yaml"));
        // Here the whole message is compared, so nothing may follow the expected text.
        Assert.Equal($"content/animations/thing.yaml:{line}: {expected}", error.Message);
    }

    [Fact]
    public void A_missing_asset_or_text_is_a_fault_and_not_a_crash()
    {
        Place(new ModelRenderer(Model.Get("nothing")));
        Place(new Sprite(Picture.Get("nothing")));
        Place(new AudioSource()).PlayOneShot(AudioClip.Get("nothing"));
        // A text that is not found comes back as its own key, so the screen still shows something.
        Assert.Equal("Nothing of the sort", Texts.Get("Nothing of the sort"));
        new DrawList(new Atlas(256, 256)).Paint();
        // Four missing things were asked for: a model, a picture, an audio clip and a text.
        // Drawing with them must not throw.
        Assert.Equal(4, Faults.Take().Length);
    }

    /// <summary>
    /// A null leaves the key out of that language's table, which differs from a text that is there
    /// but wrong.
    /// </summary>
    [Theory]
    [InlineData("ONLY_ENGLISH", "Hello", null, "expected Chinese")]
    [InlineData("ONLY_CHINESE", null, "提示", "expected English")]
    [InlineData("A_COUNT", "{0} left", "提示", "the same placeholders")]
    [InlineData("AN_ODD_ONE", "\u0416", "提示", "expected a glyph")]
    public void The_check_finds_texts_that_do_not_match(string key, string? english, string? chinese, string problem)
    {
        Dictionary<string, string> Table(string? text) => text is null ? [] : new() { [key] = text };
        // Single also proves that one mistake is reported once and does not bring a second message
        // with it.
        Assert.Contains(problem, Assert.Single(ContentCheck.CompareTexts(Table(english), Table(chinese))));
    }
}
