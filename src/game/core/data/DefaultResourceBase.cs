using System.Diagnostics.CodeAnalysis;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The screen and view templates. A template is a builder that makes a fresh copy of its objects under the given
/// parent; the views register theirs here, beside their own code.
/// </summary>
public sealed class DefaultResourceBase
{
    readonly Dictionary<DefaultGRB, Func<Transform, SceneObject>> builders = [];

    /// <summary>A later registration under the same key replaces the earlier one.</summary>
    public void Register(DefaultGRB key, Func<Transform, SceneObject> build) => builders[key] = build;

    public bool Has(DefaultGRB key) => builders.ContainsKey(key);

    public bool TryGet(DefaultGRB key, [MaybeNullWhen(false)] out Func<Transform, SceneObject> build) =>
        builders.TryGetValue(key, out build);
}
