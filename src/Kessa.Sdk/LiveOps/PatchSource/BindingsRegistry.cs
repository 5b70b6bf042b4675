using Engine;

namespace Kessa.Sdk.ZarnikConfiguration;

/// <summary>The usable bindings, shortest path first, so that a single property wins over the object around it.</summary>
public sealed class BindingsRegistry
{
    readonly List<ConfigBinding> _sortedBindings = [];

    public BindingsRegistry(IEnumerable<ConfigBinding?> bindings)
    {
        var valid = bindings.OfType<ConfigBinding>().Where(binding => binding.IsValid);
        foreach (var binding in valid.OrderBy(binding => binding.PropertyPath.Length))
            Add(binding);
    }

    public IReadOnlyList<ConfigBinding> SortedBindings => _sortedBindings;

    void Add(ConfigBinding binding)
    {
        var name = binding.SplitrunVariableName;
        var path = binding.PropertyPath;
        var neighbours = _sortedBindings.FindAll(earlier => earlier.ConfigId == binding.ConfigId);

        if (neighbours.Find(earlier => earlier.PropertyPath.Parts.SequenceEqual(path.Parts)) is { } twin)
        {
            Log.Warning($"Split-run parameter '{name}' and '{twin.SplitrunVariableName}' are bound to the same config property " +
                $"'{binding.ConfigId}.{path}'. The binding '{name}' will be ignored.");
            return;
        }

        foreach (var outer in neighbours.Where(earlier => earlier.PropertyPath.IsStrictPrefixOf(path)))
        {
            Log.Warning($"Inconsistent property binding detected. Split-run parameter '{outer.SplitrunVariableName}' " +
                $"and '{name}' modify overlapping config properties:\n'{outer.PropertyPath}' and\n'{path}'.");
        }
        _sortedBindings.Add(binding);
    }
}
