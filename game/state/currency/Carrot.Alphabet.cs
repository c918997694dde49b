namespace Pellowick.Game;

public sealed partial class Carrot
{
    /// <summary>The units of a thousand: a is 10^3, b is 10^6, and so on.</summary>
    public enum Alphabet
    {
        blank,
        a,
        b,
        c,
        d,
        e,
        f,
        g,
        h,
        i,
        j,
        k,
        l,
        m,
        n,
        o,
        p,
        q,
        r,
        s,
        t,
        u,
        v,
        w,
        x,
        y,
        z,
    }
}
