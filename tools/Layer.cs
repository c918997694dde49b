// Declares the namespace while the project is still empty.
namespace Pellowick.Tools;

internal static class Layer;
