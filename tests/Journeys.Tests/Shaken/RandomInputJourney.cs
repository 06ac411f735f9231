using Gamehub.Content.Kit;

namespace Gamehub.Journeys.Tests.Shaken;

public class RandomInputJourney
{
    private static readonly Language[] s_languages = [Language.English, Language.Persian];

    // The seed fixes the monkey's choices but not the moment at which the server answers, so a fault comes with its last acts.
    [Fact]
    public void RandomInputCausesNoUnhandledErrorAndEveryScreenHasAWayOut()
    {
        var (evenings, acts) = (Shaking.Size(2, 20), Shaking.Size(750, 5000));
        var (tour, seeds) = (new Tour(), new Random(Shaking.Seed));
        for (var index = 0; index < evenings; index++)
        {
            using var evening = new Evening(seeds.Next(), s_languages[index % 2], isDeveloperMode: index % 6 is 2 or 3, tour);
            evening.Spend(acts);

            // The kit's plain message is there for screens to come; none shows it.
            tour.Screens.Remove(Dialogs.Message);
            Shaking.Report("random input", Figures(tour));
        }

        Assert.True(tour.Faults.Count == 0, string.Join("\n\n", tour.Faults.Values));
        Assert.True(Missed(tour).Length <= Shaking.Size(tour.Screens.Count * 3 / 4, 0), Figures(tour));
    }

    private static string[] Missed(Tour tour) => [.. s_languages.SelectMany(tour.Missed).Distinct()];

    private static string Figures(Tour tour) =>
        $"{tour.Acts} acts, {tour.Faults.Count} faults, {tour.Refusals} refusals; reached in both languages: "
        + $"{string.Join(", ", tour.Screens.Except(Missed(tour)))}; "
        + $"not: {string.Join(", ", Missed(tour).DefaultIfEmpty("none"))}";
}
