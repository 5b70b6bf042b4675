using Engine;
using Kessa.Sdk.MetaSystems;

namespace Kessa.Sdk.Tests;

/// <summary>The files and resources that the game gives the SDK.</summary>
static class Shipped
{
    public static string Text(string name) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Shipped", name));

    public static ResourceTable Resources(string? manifest = null) => new ResourceTable()
        .AddText("kessa_data", manifest ?? Text("kessa_data.json"))
        .Add(MetaServices.ResourcePath, () => new MetaServices());
}
