namespace Orvantis.Desktop.Tests;

/// <summary>The colours of the browser tests' pages and clips.</summary>
static class Paint
{
    public static readonly Color Red = new(1, 0, 0), Lime = new(0, 1, 0), Blue = new(0, 0, 1), Yellow = new(1, 1, 0),
        White = new(1, 1, 1);

    /// <summary>
    /// A clip of two minutes. Its quarters are red and lime above blue and yellow, until it turns white after 100 seconds.
    /// </summary>
    public const string Quarters = "color=red:s=160x120:r=5:d=120,drawbox=80:0:80:60:lime:fill,drawbox=0:60:80:60:blue:fill,"
        + "drawbox=80:60:80:60:yellow:fill,drawbox=0:0:160:120:white:fill:enable='gte(t,100)'";
}
