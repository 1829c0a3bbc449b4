namespace Tovrana;

/// <summary>The places in a backdrop layout; each world fills them with its own look.</summary>
public enum EDecorationType
{
    Ground = 0,
    Bench = 10,
    Bush1 = 100,
    Bush2,
    Bush3,
    Bush4,
    Bush5,
    Bush6,
    Bush7,
    Rock1 = 200,
    Rock2,
    Rock3,
    Rock4,
    Spruce1 = 300,
    Spruce2,
    Spruce3,
    Spruce4,
    Spruce5,
    SpruceBig = 400,
    Tree1 = 450,
    Tree2,
    Tulip1 = 500,
    Tulip2,
    Tulip3,
    GroundDetail = 600,
}
