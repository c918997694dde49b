// Declares the namespace while the project is still empty.
namespace Pellowick.Framework;

internal static class Layer;
