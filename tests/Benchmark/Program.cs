using LanternPairs.Benchmark;

// Each trial has a process of its own, so that it starts cold and its memory is its own.
if (args is [var trial, var dataFolder])
    Trials.Run(Enum.Parse<Trial>(trial), dataFolder);
else
    Report.Print();
