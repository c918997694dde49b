// Declares the namespace while the project is still empty.
namespace Pellowick.Platform;

internal static class Layer;
