// Declares the namespace while the project is still empty.
namespace Pellowick.Qa;

internal static class Layer;
