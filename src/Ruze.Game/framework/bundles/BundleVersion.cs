/*
 * Pairs a bundle's name with a version, compared by value.
 */
namespace Ruze.Game.Framework.Bundles;

public readonly record struct BundleVersion(string BundleName, string Version);
