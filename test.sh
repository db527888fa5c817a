#!/usr/bin/env bash
# Builds everything, checks the formatting and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh
require_packages "${game_packages[@]}" "${test_packages[@]}"

dotnet build -c Release
dotnet format --verify-no-changes --no-restore
dotnet test -c Release --no-build
