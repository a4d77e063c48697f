// The game keeps a few class-wide flags for one run of the program (the services that survive
// scene loads); tests that start runs must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
