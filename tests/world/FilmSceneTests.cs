using Zenmark.Game;
using Zenmark.World;

namespace Zenmark.Tests;

/// <summary>Each row of the film table makes a scene that plays a film there is, with a time for every subtitle slot.</summary>
public sealed class FilmSceneTests
{
    public static TheoryData<SceneType> Rows => [.. FilmScenes.All.Keys];

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_film_scene_plays_a_film_that_exists_and_its_words_keep_to_their_times(SceneType row)
    {
        using var run = new Runtime();
        SceneBase scene = null!;
        Scenes.Open(row.ToString(), () => scene = Layouts.Make(row)!.Assemble());

        var film = Assert.IsAssignableFrom<FilmScene>(scene);
        Assert.Contains(AppDelegate.GetVideoPath(film.Film), Catalogue.FilmPaths);
        if (film.filmSubtitles is not var (lines, times))
            return;

        // The display moves on at each time in turn and ends at the blank of the last slot.
        Assert.True(times.Length >= lines.Length, $"{row} has {lines.Length} subtitle slots but {times.Length} times.");
        Assert.Equal(times.Order(), times);
        Assert.Equal("", lines[^1]);
    }

    [Fact]
    public void A_film_paints_the_signs_of_the_place_it_shows_in_the_players_language()
    {
        using var run = new Runtime();
        UserPrefs.SetLanguage(SceneObjectText.Language.French);
        var painted = new Chapter4IntroFilm().Root.FindAll<WorldText>(includeInactive: true).Select(text => text.Text);
        Assert.Contains("FACTURE", painted);
        Assert.DoesNotContain("INVOICE", painted);
        Assert.DoesNotContain("PAID", painted);
    }
}
