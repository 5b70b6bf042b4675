namespace Mirelo.Content;

/// <summary>Chainable changes to what the kit's builders return.</summary>
public static class KitModifiers
{
    extension(SceneObject target)
    {
        /// <summary>Hands out the first component of a type in the branch, to wire a field in the middle of a screen.</summary>
        public SceneObject Bind<T>(out T component) where T : Component?
        {
            component = target.FindAllInChildren<Component>(includeInactive: true).OfType<T>().FirstOrDefault()
                ?? throw new InvalidOperationException($"\"{target.Path}\" has no {typeof(T).Name}.");
            return target;
        }

        public SceneObject Tinted(Color color)
        {
            target.Get<Graphic>().Color = color;
            return target;
        }

        public SceneObject Styled(TextStyle style)
        {
            target.Get<Label>().Style = style;
            return target;
        }

        public SceneObject Aligned(Vector2 alignment) => target.Styled(target.Get<Label>().Style with { Alignment = alignment });

        public SceneObject Wrapped() => target.Styled(target.Get<Label>().Style with { Wraps = true });

        /// <summary>Drops a label's outline and writes it in the ink of a panel.</summary>
        public SceneObject Inked() =>
            target.Styled(target.Get<Label>().Style with { Outline = 0, Drop = 0 }).Tinted(Skin.Current.Ink);

        /// <summary>Outlines a label in the darkest shade of the plate that it stands on.</summary>
        public SceneObject OutlinedFor(Color plate) =>
            target.Styled(target.Get<Label>().Style with { OutlineColor = Plate.EdgeOf(plate) });

        /// <summary>Puts things on a button's face, where they squash with it.</summary>
        public SceneObject WithOnFace(params IEnumerable<ScenePart?> parts)
        {
            target.GetChild(Kit.FaceName).With(parts);
            return target;
        }

        /// <summary>Shows it only on the home screen, before the run starts.</summary>
        public SceneObject AtHomeOnly() => target.With(new HomeScreenOnly());
    }
}
