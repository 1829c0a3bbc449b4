namespace KvTools;

/// <summary>One page of a <see cref="UICarousel"/>. It takes its size from its anchors.</summary>
public class AUICarouselElement : AUIBehaviour;
