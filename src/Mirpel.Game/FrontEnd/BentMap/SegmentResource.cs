namespace Mirpel.Game;

/// <summary>
/// A segment of the bent world as it is kept between visits: its models, which are built one at a time on request, and
/// the template that places them. A model once built is kept for the rest of the run.
/// </summary>
public sealed class SegmentResource(Template template, IReadOnlyList<Lazy<Mesh>> models)
{
    public Template Template => template;

    /// <summary>From 0 to 1: the share of the models that are built.</summary>
    public float Progress
    {
        get
        {
            var built = 0;
            for (var i = 0; i < models.Count; i++)
                if (models[i].IsValueCreated) built++;
            return models.Count == 0 ? 1 : (float)built / models.Count;
        }
    }

    /// <summary>Builds the next model that is still missing, if any.</summary>
    public void BuildNext()
    {
        for (var i = 0; i < models.Count; i++)
        {
            if (models[i].IsValueCreated) continue;

            _ = models[i].Value;
            return;
        }
    }
}
