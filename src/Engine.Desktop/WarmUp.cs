using System.Runtime;

namespace Engine.Desktop;

/// <summary>Most of a launch is code running for the first time. This lets idle cores do that while the window opens.</summary>
public static class WarmUp
{
    const string ProfileName = "launch.profile";

    const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="a"><stop stop-color="#FFF"/><stop offset="1" stop-opacity=".5"/></linearGradient>
          <radialGradient id="b"><stop stop-color="#FFF"/><stop offset="1"/></radialGradient>
          <clipPath id="c"><rect width="8" height="8" rx="2" fill="url(#a)"/></clipPath>
          <g clip-path="url(#c)" transform="rotate(9)" opacity=".5" stroke="#000" stroke-linejoin="round">
            <path id="d" d="M0 0h4q2 2 0 4a2 2 0 0 1-4 0z" fill="url(#a)"/><use href="#d"/>
            <circle r="2" fill="url(#b)"/><ellipse rx="2" ry="1"/>
          </g>
        </svg>
        """;

    /// <summary>Has the runtime compile ahead what the last launch on this folder needed. Call it as early as possible.</summary>
    public static void CompileAhead(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(ProfileName);
        try
        {
            // It has been read and will be written anew, so a damaged one can spoil one launch at most.
            File.Delete(Path.Combine(dataFolder, ProfileName));
        }
        catch (Exception error) when (Files.IsRefusal(error))
        {
            Log.Warning($"The launch profile cannot be renewed: {error.Message}");
        }
    }

    /// <summary>A chore that fails is ignored: it fails again, and is reported, where its result is needed.</summary>
    public static void Begin(LaunchOptions options)
    {
        Action[] chores = [PaintSample, () => LoadHooks.Find(options.Assemblies), .. options.WarmUps];
        foreach (var chore in chores)
            Task.Run(chore);
    }

    static void PaintSample() => Rasterizer.Rasterize(new SvgTexture(Sample)).ForEach(level => level.Dispose());
}
