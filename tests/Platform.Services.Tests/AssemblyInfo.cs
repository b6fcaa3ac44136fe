// The engine keeps one current world per process, so tests that make hosts must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
