using System.Reflection;
using Durvik.Pack;

namespace Durvik.Tools;

/// <summary>Checks a content folder, the game's own unless another is named. The build that comes before has packed it.</summary>
public static class ContentCommand
{
    /// <summary>The content/ folder of the working copy that this program was built from.</summary>
    public static string GameContent => Assembly.GetExecutingAssembly().GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "Content").Value!;

    public static List<Problem> Check(string folder)
    {
        ComponentTypes.Register(typeof(GlobalObject).Assembly);
        return ContentCheck.Run(folder);
    }

    public static int Run(string[] args)
    {
        if (args.Length > 1)
        {
            Console.Error.WriteLine("usage: ./dev content [DIR]");
            return 2;
        }
        var folder = args is [var named] ? named : GameContent;
        if (!Directory.Exists(folder))
        {
            Console.Error.WriteLine($"There is no such folder: {folder}");
            return 2;
        }
        var problems = Check(folder);
        problems.ForEach(Console.Error.WriteLine);
        var errors = problems.Count(problem => !problem.IsWarning);
        var warnings = problems.Count - errors;
        Console.WriteLine((errors == 0 ? "The content is sound." : $"{errors} problem(s) in the content.") + (warnings == 0 ? "" : $" {warnings} text(s) to look at."));
        return errors == 0 ? 0 : 1;
    }
}
