/*
 * Turns figure names into the trials that yield them, then either measures or delegates. A single
 * trial whose variables are already set is measured in this process; otherwise each trial goes to
 * Apart.Run as a bench command of its own, with its variables. The exit code is 0 when the figures
 * are met, 1 when one is missed or not measured, 2 for bad arguments.
 */
using Durvik.Desktop;

namespace Durvik.Tools;

/// <summary>Measures the named figures, or all, one trial after another so that none slows the next.</summary>
public static class BenchCommand
{
    /// <param name="names">The figures, and "--language NAME" to play the game in another language than English.</param>
    public static int Run(string[] names)
    {
        if (!LanguageSwitch.Take(ref names, out var language))
            return 2;
        Trial.Language = language;

        var known = Trial.All.SelectMany(trial => trial.Budgets).Select(budget => budget.Name).ToArray();
        if (names.Except(known).Any())
        {
            Console.Error.WriteLine($"Name none, or any of: {string.Join(' ', known)}");
            return 2;
        }

        var wanted = names.Length > 0 ? names : known;
        string[] WantedOf(Trial trial) => [.. trial.Budgets.Select(budget => budget.Name).Intersect(wanted)];
        var trials = Array.FindAll(Trial.All, trial => WantedOf(trial).Length > 0);
        // Max takes the worst result and Sign folds it to one: results 0, 2 and 1 give 2, hence 1.
        // The list cannot be empty here, since each wanted name was found in some trial.
        return trials is [{ HasItsVariables: true } only]
            ? Measure(only, wanted)
            : Math.Sign(trials.Max(trial => Apart.Run(["bench", "--language", Trial.Language.ToString(), .. WantedOf(trial)], trial.Variables)));
    }

    private static int Measure(Trial trial, string[] wanted)
    {
        try
        {
            // A trial may yield more figures than were asked for; the others are neither printed
            // nor counted in the exit code.
            var figures = trial.Measure().Where(figure => wanted.Contains(figure.Budget.Name)).ToList();
            figures.ForEach(Console.WriteLine);
            return figures.TrueForAll(figure => figure.IsMet) ? 0 : 1;
        }
        catch (Exception exception) when (exception is ScriptFailure or LaunchException)
        {
            Console.Error.WriteLine($"{string.Join(' ', wanted)}: not measured: {exception.Message}");
            return 1;
        }
    }
}
